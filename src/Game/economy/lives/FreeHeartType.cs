public enum FreeHeartType
{
    Free = 0,
    StarChest = 1,
    SpecialCol = 2,
    LevelChest = 3,
    Team = 4,
}
