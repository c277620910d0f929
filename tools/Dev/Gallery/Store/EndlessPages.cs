/*
 * Shows the endless offer at chosen points of its progress, along with its finish dialog and its
 * locked home widget. Open prepares the manager's round and step and then shows the dialog; Tap
 * builds on Open and presses a button inside the first bundle cell it finds.
 */
namespace Zorbel.Dev;

internal static class EndlessPages
{
    [GalleryPage("Offers/Endless", Level = 60)]
    internal static IEnumerable<Page> Pages() =>
        [
            new("Start", stage => Open(stage, step: 0)),
            new("Opening", stage => Open(stage, step: 15, shotAfter: 0.22f)) { Notch = true },
            new("Claimed", stage => Tap(stage, step: 5, "Btn", shotAfter: 0.55f)),
            new("Unlocking", stage => Tap(stage, step: 8, "Btn", shotAfter: 1.7f)),
            new("Detail", stage => Tap(stage, step: 23, "RewardNode/RewardChest/InfoBtn", shotAfter: 0.6f)),
            new(
                "Finished",
                stage =>
                    EndlessFinishDialog.Show(
                        stage.Canvas,
                        [Prizes.Coin(110), Prizes.Magnet(3), Prizes.Glove(3), Prizes.Pinwheel(3)],
                        _ => { }
                    )
            ),
        ];

    [GalleryPage("Offers/Endless/LockedWidget", Level = 48)]
    internal static Node LockedWidget(Stage _) => Assets.Build(HomeEventEndless.PATH).Scaled(2);

    private static Task<EndlessDialog> Open(Stage stage, int step, float shotAfter = 1.5f)
    {
        Managers.Endless.OpenNextRound();
        // The step is set after the new round is opened and before the dialog is shown, so the
        // dialog opens on this step.
        Managers.Endless.CurProgress = step;
        stage.ShotAfter = shotAfter;
        return EndlessDialog.Show(stage.Canvas);
    }

    private static async Task Tap(Stage stage, int step, string button, float shotAfter)
    {
        var dialog = await Open(stage, step, shotAfter);
        await Wait.Seconds(1);
        // The button is a path below the cell's node, such as "RewardNode/RewardChest/InfoBtn". A
        // click without handlers does nothing.
        dialog.Node.GetInChildren<EndlessBundleCell>()!.Node.Require<Button>(button).Clicked?.Invoke();
    }
}
