public sealed partial class TestGame
{
    /// <summary>Revives sooner than the fail dialog would allow, while the last goods is still flying.</summary>
    public TestGame ReviveAtOnce()
    {
        Frames(3);
        foreach (var dialog in Canvas.GetAllInChildren<Vumo.Dialog>())
            dialog.Node.Destroy();
        Frames();

        var reason = Level.GameData.LastFailReason;
        Level.Revive(reason, Level.GameData.GetExtraReviveTools(reason));
        return this;
    }
}
