using Kelpo.Dialog;

public sealed partial class TestGame
{
    /// <summary>Signs Ada in from the game's own panel, up to the splash that follows.</summary>
    public TestGame SignInFromPanel()
    {
        Assets.Spawn(DialogUtils.SignInPanel, Canvas);
        SignIn("Ada", () => Tap("Google"));
        Until("Signed In!").Tap("Continue").Until(Quillmoor.SceneHelper.IsSplashScene);
        return this;
    }
}
