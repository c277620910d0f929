/*
 * Opens the bonus, update and push dialogs and the platform's own requests through the game's
 * code. Bonus and Update are tables whose variants take the first few entries of a shared list;
 * the other pages make a single call.
 */
namespace Zorbel.Dev;

internal static class LinkPages
{
    /// <summary>
    /// UpdatePage cuts these from the front: 1 gives Update alone, 2 adds Later and 3 adds Skip. A
    /// new order changes what each page offers, and a count above 3 throws.
    /// </summary>
    private static readonly UpdatePrompt.Choice[] Choices =
    [
        new("Update", "update"),
        new("Later", "cancel"),
        new("Skip", "skip"),
    ];

    /// <summary>
    /// The pages show the first one, the first three or all seven, so the order decides what they
    /// hold. "Seven" passes this list itself, the others a copied range.
    /// </summary>
    private static readonly List<RewardItem> Rewards =
    [
        new(RewardType.Coin, 200),
        new(RewardType.Magnet, 2),
        new(RewardType.Rocket, 1),
        new(RewardType.Glove, 3),
        new(RewardType.Pinwheel, 3),
        new(RewardType.Frozen, 1),
        new(RewardType.Clock, 1),
    ];

    [GalleryPage("Links/Bonus")]
    internal static IEnumerable<Page> Bonus() =>
        [
            new("One", _ => PushBonusDialog.Show(Rewards[..1])),
            new("Three", _ => PushBonusDialog.Show(Rewards[..3])),
            new("Seven", _ => PushBonusDialog.Show(Rewards)),
        ];

    [GalleryPage("Links/Update")]
    internal static IEnumerable<Page> Update() =>
        [UpdatePage("Forced", buttons: 1), UpdatePage("Optional", buttons: 2), UpdatePage("Skippable", buttons: 3)];

    [GalleryPage("Links/PushUpdate")]
    internal static void PushUpdate(Stage _) => new DeeplinkHandler().ShowPushUpdatePanel();

    [GalleryPage("Links/PushGuide")]
    internal static Task PushGuide(Stage stage) => PushGuideDialog.Show(stage.Canvas);

    [GalleryPage("Platform/SignIn")]
    internal static void SignIn(Stage _) => Managers.Account.SignInGoogle();

    [GalleryPage("Platform/NotificationPermission")]
    internal static void Permission(Stage _) => NotificationPermission.Request();

    private static Page UpdatePage(string name, int buttons) =>
        new(
            name,
            stage =>
                Assets
                    .Spawn(UpdateDialog.PATH, stage.Canvas)
                    .Require<UpdateDialog>()
                    .BindMessage(
                        new(1, "New Version", "Fresh levels and new goods are waiting for you!", Choices[..buttons])
                    )
        );
}
