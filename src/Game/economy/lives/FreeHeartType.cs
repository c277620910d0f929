/// <summary>Where a banked life came from; the bank keeps the numbers.</summary>
public enum FreeHeartType
{
    Free = 0,
    StarChest = 1,
    Reward = 2,
    LevelChest = 3,
    Team = 4,
}
