/// <summary>The key hunter's part in a level: each win earns screwdrivers by the level's rank.</summary>
[LevelEvent(30)]
public sealed class KeyHunterInLevel : LevelEvent
{
    public static int ScrewdriversFor(PuzzleRank rank) =>
        rank switch
        {
            PuzzleRank.Hard => 3,
            PuzzleRank.ExtraHard => 5,
            _ => 1,
        };

    public override void OnWin(LevelWin win)
    {
        if (Managers.KeyHunter.IsUnlocked())
            Managers.KeyHunter.AddScrewdriver(ScrewdriversFor(win.Rank));
    }
}
