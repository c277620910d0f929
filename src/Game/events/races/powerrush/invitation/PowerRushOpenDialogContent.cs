/*
 * Builds the invitation's page and turns a press of its start button into the dialog's result.
 * Layout makes the node tree, OnCreated looks the start button up in it, and OnStart attaches the
 * handlers and reports the showing. No round is started here: a press only stores RESULT_START,
 * which PowerRushOpenDialog names as the result that goes with PowerRushStart.Flow.
 */
using Vumo;

/// <summary>
/// The invitation's page: the battery, what a round asks and pays, and the start. A player who has never seen the
/// ranking can only start.
/// </summary>
public sealed class PowerRushOpenDialogContent : DialogContent
{
    public const string PATH = "PowerRush/Home/Prefab/PowerRushOpenDialogContent";
    public static readonly int RESULT_START = 1;

    private Button _startBtn = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The name must match the one that PowerRushStart.StartButton gives the button placed by
        // Layout.
        _startBtn = Node.Require<Button>("StartBtn");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _startBtn.Clicked += OnStartBtnClicked;
        _closeBtn?.Clicked += OnCloseBtn;
        // New data starts with this flag true, so the close button stays hidden until the flag is
        // cleared. The null checks let the page work without a close button.
        if (Managers.PowerRush.ShouldShowPowerRushTutorial)
            _closeBtn?.Node.SetActive(false);
        Managers.Analytics.LogEvent("treasure_dialog_show", PowerRushStart.Report, AnalyticsPlatform.All);
    }

    private void OnStartBtnClicked()
    {
        // A second press while a result already stands would otherwise log the click twice.
        if (HasResult)
            return;
        // The round sent is still the count before this start, because StartEvent raises it only
        // later: the day's first round is reported as 0, the second as 1.
        Managers.Analytics.LogEvent("treasure_play_click", PowerRushStart.Report, AnalyticsPlatform.All);
        _result = RESULT_START;
    }

    private void OnCloseBtn() =>
        Managers.Analytics.LogEvent("treasure_close_click", PowerRushStart.Report, AnalyticsPlatform.All);

    [Template(PATH)]
    internal static Node Layout(PowerRushOpenDialogContent self) =>
        Kit.Dialog(
                new Loc("PowerRush-Title"),
                930,
                Hue.Red,
                Ui.Picture("Battery", PowerRushGoods.Icon, 230).Top(70).AtX(-170),
                Kit.Title("Desc", new Loc("PowerRush-Invite"), 34, Hue.Red).Sized(340, 200).Top(80).AtX(120),
                Kit.Inset(
                    "TipsBg",
                    top: 320,
                    height: 420,
                    Ui.Row(
                            "Prize",
                            24,
                            Ui.Group(
                                    "Chest",
                                    Effects.BackLight("Light", 240, Hue.Gold.Top).NoTouch(),
                                    Ui.Picture("Picture", $"{RaceChest.Folder}/chest_Front_red.png", 170)
                                )
                                .Sized(170),
                            Kit.Body("Text", new Loc("PowerRush-InviteFirst"), 36).Sized(300, 150)
                        )
                        .Top(40),
                    Ui.Row(
                            "Gift",
                            16,
                            Ui.Picture("Heart", Icons.InfiniteHeart, 80),
                            Kit.Body("Text", new Loc("PowerRush-InviteGift"), 30).Sized(380, 100)
                        )
                        .Bottom(30)
                ),
                PowerRushStart.StartButton(400, 124).Bottom(36).Main()
            )
            .Named("PowerRushOpenDialogContent")
            .RunBy(self);
}
