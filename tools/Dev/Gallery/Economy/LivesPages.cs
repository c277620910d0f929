/*
 * Builds gallery pages for the life and coin counters, the dialog that offers more lives and the
 * bank of stored lives. The lists hold lambdas, so a page's setup runs when that page is opened,
 * not when the list is made. Setup goes through ShowCounters, which fills the managers before it
 * shows the HUD; dialogs follow, because HeartHud.Current is dereferenced with no null check. The
 * bank pages share OpenBank, and UseFirst goes on to press a button inside the opened bank.
 */
using static JumpHeartDialogSourceScene;

namespace Zorbel.Dev;

internal static class LivesPages
{
    [GalleryPage("Economy/Counters")]
    internal static IEnumerable<Page> Counters() =>
        [
            new("Full", stage => stage.ShowCounters()),
            new("Growing", stage => stage.ShowCounters(lives: 2, banked: 3)),
            new(
                "Infinite",
                stage =>
                {
                    // Added before the counters are shown, so that they are built with the
                    // infinite time already in place.
                    Managers.Heart.AddInfinite(5430);
                    stage.ShowCounters();
                }
            ),
            new(
                "CoinsLanding",
                stage =>
                {
                    stage.ShowCounters();
                    stage.ShotAfter = 0.95f;
                    return ClaimCoinAnimation.Show(250, new(60, -100));
                }
            ),
            new(
                "HeartFly",
                stage =>
                {
                    stage.ShowCounters(lives: 2);
                    stage.ShotAfter = 0.5f;
                    return HeartFly.Show(stage.Canvas, 3);
                }
            ),
        ];

    [GalleryPage("Economy/MoreLives")]
    internal static IEnumerable<Page> MoreLives() =>
        [
            MoreLives("Growing", HudIn, lives: 3, banked: 4),
            MoreLives("Full", HudIn, lives: 5, banked: 0),
            MoreLives("NoneLeft", TryAgainBoosterIn, lives: 0, banked: 0),
        ];

    [GalleryPage("Economy/HeartBank")]
    internal static IEnumerable<Page> HeartBank() =>
        [
            new("Filled", stage => OpenBank(stage, lives: 2, banked: 6)),
            new("Empty", stage => OpenBank(stage, lives: 5, banked: 0)),
            new(
                "AskTeam",
                async stage => (await OpenBank(stage, lives: 5, banked: 0))["TipsBg/Empty/RequestLives"].SetActive(true)
            ),
            new("Taking", stage => UseFirst(stage, lives: 2)),
            new("Refused", stage => UseFirst(stage, lives: 5)),
        ];

    private static Page MoreLives(string name, JumpHeartDialogSourceScene source, int lives, int banked) =>
        new(
            name,
            stage =>
            {
                stage.ShowCounters(lives, banked);
                // The counters are brought to the top just for HudIn; the NoneLeft page, with
                // TryAgainBoosterIn, skips this.
                if (source == HudIn)
                    HeartHud.Current!.SetTop();
                return MoreHeartDialog.Show(stage.Canvas, source);
            }
        );

    private static async Task<Node> OpenBank(Stage stage, int lives, int banked)
    {
        stage.ShowCounters(lives, banked);
        HeartHud.Current!.SetTop();
        var bank = await HeartBankDialogContent.ShowInDialog(stage.Canvas);
        // Gives the dialog half a second before callers touch it: AskTeam switches on a child node
        // and UseFirst clicks a button.
        await Wait.Seconds(0.5f);
        return bank.Node;
    }

    private static async Task UseFirst(Stage stage, int lives)
    {
        var bank = await OpenBank(stage, lives, banked: 3);
        // Three banked lives guarantee entries to draw a cell from. The handler is invoked
        // directly, with no pointer input, and a button without a handler would throw here.
        bank.GetInChildren<HeartBankCell>()!.Node.Require<Button>("Bg/UseBtn").Clicked!();
        stage.ShotAfter = 0.6f;
    }
}
