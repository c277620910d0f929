/*
 * Covers the player's name and avatar: the tutorial that first asks for them, the rules and price
 * of a name change, and the loading of pictures. Names and coins are read back from Managers,
 * pictures from the avatars on the screen. OpenNameDialog sets the name to Ada and the number of
 * earlier changes, on which the price depends, before it shows the dialog.
 */
using Kelpo.UI;
using Vumo;
using Vumo.Profile;

public sealed class ProfileTests
{
    /// <summary>
    /// Counts from one as the editor's cells do, so Picture(7) is index 6 and belongs to /Avatar7.
    /// </summary>
    private static string Picture(int number) => Managers.Account.GetBuiltinAvatarUrls()[number - 1];

    [Fact]
    public void The_tutorial_leads_to_a_name_and_an_avatar_and_then_unlocks_the_screen()
    {
        using var game = TestGame.ArrivingHome(22);
        // Closes whatever lies in front of the tutorial, one Back at a time with up to three
        // seconds of waiting before each, and gives up after ten.
        for (var press = 0; press < 10 && !game.TryUntil(() => game.Sees("Tap your picture"), 3); press++)
            game.Back();
        game.Wait(2);
        Assert.True(game.Home.IsHomeAnimationPlaying);

        // The é is refused with a hint while the characters before it stay. Those look like markup
        // and a format placeholder, and must be shown as typed wherever the name appears.
        game.Tap("/Avatar").Until("Enter a Name").Type("<b>{0}é").Until("Use only").Tap("Continue");
        game.Until("Pick an Avatar").Tap("/Avatar7").Tap("Save").Until(() => !game.Home.IsHomeAnimationPlaying);
        Assert.Equal(("<b>{0}", Picture(7)), (Managers.Account.GetName(), Managers.Account.GetAvatar()));
        Assert.Equal(Picture(7), game.Find<MyAvatar>().GetAvatar());

        game.Tap("/Top/Avatar").Until("<b>{0}").Tap("/EditorBtn").Tap("/Avatar2").Tap("Save").Until("No team yet");
        // The rankings show the player as their last load found it, among other players' pictures.
        Assert.All(
            Scenes.FindAll<Avatar>().Where(avatar => avatar.Node.GetInParents<Vumo.Rank.RankCell>() is null),
            avatar => Assert.Equal(Picture(2), avatar.GetAvatar())
        );
    }

    [Fact]
    public void The_name_dialog_opens_to_full_size_and_declining_a_first_name_closes_the_editor()
    {
        using var game = TestGame.WithManagers();
        game.Await(ProfileDialog.Show(game.Canvas));
        var name = game.Wait(1).Find<ChangeNameDialogContent>().Node;
        Assert.Equal(Vector3.One, name.LocalScale);

        game.Tap(name["Ribbon/CloseButton"].ScreenCenter()).Wait(1);
        // The editor below goes too, so no panel is left.
        Assert.Equal((0, false), (Vumo_Panel.ShowingCount, name.IsAlive()));
    }

    /// <summary>
    /// The first name has five characters but only one without its spaces, so the spaces around it
    /// do not count. The others lie just above the upper limit and on both limits.
    /// </summary>
    [Theory]
    [InlineData("  a  ", "at least 3")]
    [InlineData("Sixteen letters!", "at most 15")]
    [InlineData("Fifteen letters", "has been changed")]
    [InlineData("Bob", "has been changed")]
    public void A_name_has_three_to_fifteen_characters(string name, string toast)
    {
        using var game = TestGame.WithManagers();
        OpenNameDialog(game, changes: 1).Type(name).Press(Key.Enter).Wait(0.5).Until(toast, 0.1f);
        Assert.Equal(toast.Contains("changed") ? name : "Ada", Managers.Account.GetName());
        // With one change made before, this is the second, which costs nothing.
        Assert.Equal(100, game.Stock(InventoryKeys.COIN));
    }

    /// <summary>
    /// Exactly 100 coins are enough and leave 0; with 99 both the name and the coins stay as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(100, "Grace", 0)]
    [InlineData(99, "Ada", 99)]
    public void The_third_change_costs_a_hundred_coins(int coins, string name, int left)
    {
        using var game = TestGame.WithManagers(options: new() { Prepare = () => SavedGame.Set("coin", coins) });
        OpenNameDialog(game, changes: 2).Type("Grace");

        // Held as long as a real click, during which the dialog would drop back from above the keyboard.
        var button = game.Find<ChangeNameDialogContent>().Node["ContinueButton"].ScreenCenter();
        game.Drag(button, button).Wait(0.5);
        Assert.Equal((name, left), (Managers.Account.GetName(), game.Stock(InventoryKeys.COIN)));
    }

    [Fact]
    public void A_recycled_avatar_shows_its_own_players_picture()
    {
        using var game = TestGame.WithManagers();
        var avatar = game.Canvas.AddChild(Avatar.Layout<Avatar>(100)).Require<Avatar>();
        var image = avatar.Node.Require<UrlImage>("UrlImage");
        var nobody = Managers.Vumo.ProfileAssetCache!.DefaultAvatar;

        avatar.SetAvatar(Picture(1));
        // Cleared while the first picture may still be loading. A load that finishes late must not
        // replace the default picture, and the wait gives it time to try.
        avatar.SetAvatar("");
        game.Wait(0.5);
        Assert.Same(nobody, image.Sprite);

        // The same address once more: the abandoned load must not keep it from being shown now.
        avatar.SetAvatar(Picture(1));
        game.Until(() => image.Sprite is { } shown && shown != nobody);
    }

    [Fact]
    public void Every_avatar_and_crest_comes_with_the_game()
    {
        using var game = TestGame.WithManagers(options: new() { Http = FakeHttp.Offline });
        string[] addresses = [.. Managers.Account.GetBuiltinAvatarUrls(), .. Managers.Team.GetBuiltinLogoUrls()];
        // 14 avatars and 28 crests. With the game offline, a picture that had to be downloaded
        // would come back as null.
        Assert.Equal(14 + 28, addresses.Length);
        Assert.All(addresses, url => Assert.NotNull(game.Await(Kelpo.Scripts.UrlSpriteLoader.Instance.LoadUrl(url))));
    }

    private static Driver OpenNameDialog(TestGame game, int changes)
    {
        Managers.Account.UpdateUser("Ada", Picture(1));
        Managers.UserData.ChangeNameCount = changes;
        var content = game.Await(ChangeNameDialogContent.Show(null));
        game.Await(Dialog.ShowWithContent(game.Canvas, content));
        return game.Wait(0.5);
    }
}
