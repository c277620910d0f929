/*
 * Follows an account through signing in, cancelling and signing out, both from the separate panels
 * and from the profile editor. Progress is compared before and after, which shows that it belongs
 * to the account and not to the device.
 */
using Kelpo.Dialog;
using Vumo.Profile;

public sealed class AccountDialogTests
{
    [Fact]
    public void Signing_out_starts_over_and_signing_in_again_brings_the_progress_back()
    {
        using var game = TestGame.ArrivingHome(8).ThroughIntro();
        Managers.Inventory.Add(InventoryKeys.COIN, 400, "test");
        game.SignInFromPanel().ThroughIntro();
        Assert.True(Managers.Account.IsSignedIn());

        Assets.Spawn(DialogUtils.SignOutPanel, game.Canvas);
        game.Tap("/SignOutBtn").Until(Quillmoor.SceneHelper.IsGameScene);
        Assert.False(Managers.Account.IsSignedIn());
        // Signed out, the player has a new game's stock. The 400 coins added to the first 100 come
        // back as 500 at the second sign-in, with index 7 for level 8.
        Assert.Equal((0, 100, 3, 3), Progress(game));

        game.SignInFromPanel().ThroughIntro();
        Assert.Equal((7, 500, 3, 3), Progress(game));
    }

    [Fact]
    public void A_cancelled_sign_in_says_so_and_frees_the_screen()
    {
        using var game = TestGame.WithManagers();
        Assets.Spawn(DialogUtils.SignInPanel, game.Canvas);
        // Back at the passphrase is how the player cancels.
        game.Tap("Google").Until("/Passphrase").Back().Until("Something went wrong").Tap("OK").Wait(0.5);
        Assert.Empty(game.Look().Dialogs);
        Assert.False(Managers.Account.IsSignedIn());
    }

    [Fact]
    public void The_editors_first_cell_signs_in_and_is_offered_only_to_those_who_can_use_it()
    {
        using var game = TestGame.WithManagers(level: 8);
        Managers.Account.UpdateUser("Ada", Managers.Account.TryGetRandomAvatar());
        game.Await(ProfileDialog.Show(game.Canvas));
        // After the cancelled sign-in the editor must still work, so it is saved and closed.
        game.Tap("Connect").Until("/Passphrase").Back().Tap("OK").Tap("Save").Wait(0.5);
        Assert.Empty(game.Look().Dialogs);

        game.SignIn("Ada");
        game.Await(ProfileDialog.Show(game.Canvas));
        Assert.False(game.Until("Save").Sees("Connect"));
    }

    /// <summary>
    /// In order: puzzle index, coins, gloves, rockets.
    /// </summary>
    private static (int, int, int, int) Progress(TestGame game) =>
        (
            Managers.UserData.CurrentPuzzleIndex,
            game.Stock(InventoryKeys.COIN),
            game.Stock(InventoryKeys.Glove),
            game.Stock(InventoryKeys.BoosterRocket)
        );
}
