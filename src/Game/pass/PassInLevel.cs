/// <summary>The season pass's part in a level: a win's stars become the points that the home then counts in.</summary>
[LevelEvent(90)]
public sealed class PassInLevel : LevelEvent
{
    public override void OnWin(LevelWin win)
    {
        if (win.Banks && Managers.Pass.CanCollectPoints())
            Managers.Pass.OnGameWin(win.Level.StarCount);
    }
}
