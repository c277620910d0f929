/// <summary>How hard a level is. The numbers are stored in level packages.</summary>
public enum PuzzleRank
{
    Normal = 0,
    Hard = 1,
    ExtraHard = 2,
    Normal1 = 3,
    Normal2 = 4,
}
