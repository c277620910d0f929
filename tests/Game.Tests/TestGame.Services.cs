using Kelpo.Dialog;

public sealed partial class TestGame
{
    /// <summary>Signs in through the platform's sheet, as a player does, and answers how it ended.</summary>
    public AccountManager.SignInResult SignIn(string name, Action? start = null)
    {
        AccountManager.SignInResult? result = null;
        Managers.Account.OnSignInChanged += outcome => result = outcome;
        (start ?? Managers.Account.SignInGoogle)();
        Tap("/Name").Type(name).Tap("/Passphrase").Type("correct horse").Tap("/Submit").Until(() => result is not null);
        return result!.Value;
    }

    /// <summary>Signs Ada in from the game's own panel, up to the splash that follows.</summary>
    public TestGame SignInFromPanel()
    {
        Assets.Spawn(DialogUtils.SignInPanel, Canvas);
        SignIn("Ada", () => Tap("Google"));
        Until("Signed In!").Tap("Continue").Until(Quillmoor.SceneHelper.IsSplashScene);
        return this;
    }
}
