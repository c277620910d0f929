/*
 * Shows the player's profile card, the name editor, the sign-in panels and the built-in pictures.
 * Pages about a player who already has a name call TakeName first, since the dialogs are opened on
 * what the managers hold at that moment. Some pages put their nodes on the stage themselves, while
 * the sign-in pages only return a node.
 */
using Kelpo.Dialog;
using Vumo;
using Vumo.Profile;
using Vumo.Team;

namespace Zorbel.Dev;

internal static class ProfilePages
{
    [GalleryPage("Profile/Card", Level = 128)]
    internal static Task Card(Stage stage)
    {
        TakeName();
        (Managers.UserData.FirstWin, Managers.UserData.HeartHelped, Managers.UserData.HeartReceived) = (96, 14, 1203);
        return MyProfileDialogContent.Show(stage.Canvas);
    }

    [GalleryPage("Profile/CardInTeam", Level = 128)]
    internal static Task CardInTeam(Stage stage)
    {
        TakeName();
        // Needs at least 15 built-in crests.
        var crest = Managers.Team.GetBuiltinLogoUrls()[14];
        // Feeds the manager a team reply as JSON before the card opens. Four dollar signs make
        // four braces the hole for the crest, so the {0} in the name and the three closing braces
        // at the end stay plain text.
        Managers.Team.TryParseTeamInfo(
            $$$$"""{"code":200,"payload":{"team":{"id":12,"name":"<i>Tile</i> {0}","logo":"{{{{crest}}}}","memberCount":5},"member":{"memberId":"7","role":"member"}}}"""
        );
        return MyProfileDialogContent.Show(stage.Canvas);
    }

    [GalleryPage("Profile/NameStyles")]
    internal static void NameStyles(Stage stage)
    {
        Action<Avatar, Text>[] styles =
        [
            AvatarStyleHelper.SetDefaultStyle,
            AvatarStyleHelper.SetDefaultGradientStyle,
            AvatarStyleHelper.SetPassVipStyle,
        ];
        foreach (var (index, style) in styles.Index())
        {
            var avatar = Avatar.Layout<Avatar>(140).Left(24).AtY(4);
            var name = AvatarStyleHelper.NameLabel("Name", 48, TextAlign.Left).Stretch(190, 0, 24, 10);
            // The index sets the height: rows sit at 210, 0 and -210, which leaves 20 between
            // cards 190 tall.
            stage.Show(Kit.Card("Row", Hue.Cream, 640, 190, avatar, name).AtY(210 - index * 210));
            name.Require<Text>().Value = "Captain Fox";
            style(avatar.Require<Avatar>(), name.Require<Text>());
        }
    }

    [GalleryPage("Profile/Editor")]
    internal static Task Editor(Stage stage)
    {
        TakeName();
        return ProfileDialog.Show(stage.Canvas);
    }

    /// <summary>
    /// Opens the same dialog as Editor but without TakeName, so it meets a player who has not
    /// chosen a name.
    /// </summary>
    [GalleryPage("Profile/FirstName")]
    internal static Task FirstName(Stage stage) => ProfileDialog.Show(stage.Canvas);

    [GalleryPage("Profile/PaidName")]
    internal static async Task PaidName(Stage stage)
    {
        TakeName();
        // Set before the content is built on the next line, so that it finds two name changes on
        // record.
        Managers.UserData.ChangeNameCount = 2;
        // The inner await finishes the content before the dialog is made around it.
        await Dialog.ShowWithContent(stage.Canvas, await ChangeNameDialogContent.Show(null));
    }

    [GalleryPage("Profile/Tutorial", Level = 22)]
    internal static async Task Tutorial()
    {
        await Stage.LoadHome();
        // Goes on closing pop-ups only until a ProfileTutorial exists, so the tutorial itself is
        // left open.
        await Stage.ClosePopUpsWhile(() => Scenes.FindAll<ProfileTutorial>().Count == 0);
    }

    [GalleryPage("Profile/SignIn")]
    internal static Node SignIn() => Assets.Build(DialogUtils.SignInPanel);

    /// <summary>
    /// This content is put in a shell here, while the sign-in and sign-out panels are returned as
    /// built.
    /// </summary>
    [GalleryPage("Profile/SignedIn")]
    internal static Node SignedIn() => Kit.Shell(Assets.Build(DialogUtils.SignSuccessContent));

    [GalleryPage("Profile/SignOut")]
    internal static Node SignOut() => Assets.Build(DialogUtils.SignOutPanel);

    [GalleryPage("Profile/AvatarsAndCrests")]
    internal static void Pictures(Stage stage)
    {
        var avatars = stage.Show(Ui.Grid("Avatars", 5, new Vector2(138), new Vector2(6)).Top(30));
        foreach (var (index, address) in Managers.Account.GetBuiltinAvatarUrls().Append("").Index())
        {
            var avatar = avatars.AddChild(Avatar.Layout<Avatar>(138)).Require<Avatar>();
            avatar.SetAvatar(address);
            // Every fourth avatar, at index 3, 7 and so on, wears the pass frame, so both frames
            // appear side by side.
            avatar.SetAvatarFrame(index % 4 == 3 ? AvatarFrameType.PassVip : AvatarFrameType.Default);
        }

        var crests = stage.Show(Ui.Grid("Crests", 5, new Vector2(136), new Vector2(4)).Bottom(20));
        foreach (var address in Managers.Team.GetBuiltinLogoUrls())
            crests.AddChild(TeamLogo.Layout(136)).Require<TeamLogo>().SetLogo(address);
    }

    /// <summary>
    /// The name carries an open tag and a {0}, so each card or dialog that shows it also shows how
    /// it treats such text. The picture is the fifth built-in avatar, so at least five must exist.
    /// </summary>
    private static void TakeName() =>
        Managers.Account.UpdateUser("Captain <b>{0}", Managers.Account.GetBuiltinAvatarUrls()[4]);
}
