namespace Vumo.Lava;

/// <summary>The wait after a lost run: it counts down to the next start and closes itself when the wait is over.</summary>
public sealed partial class LavaCdDialogContent : DialogContent
{
    public const string PATH = "Lava/Prefab/LavaCdDialogContent";

    private CountdownHelper _timer = null!;
    private Text _timerText = null!;

    public static Task<LavaCdDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<LavaCdDialogContent>(parent, PATH);

    public void OnTimerStopped() => Dismiss(RESULT_CLOSE);

    protected override void OnCreated()
    {
        base.OnCreated();
        _timer = Node.Require<CountdownHelper>("TipsBg/Timer");
        _timerText = _timer.Node.Require<Text>("Text");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _timer.OnTimerTick += seconds => _timerText.Value = TimeFormatter.FormatTimeLeft(seconds);
        _timer.OnTimerStoped += OnTimerStopped;
        // Counted to the wall clock's moment, so that the wait ends on time however the clock has moved.
        _timer.CountdownUntil(Managers.Lava.GetNextRetryTime());
    }

    [Template(PATH)]
    internal static Node Layout(LavaCdDialogContent self) =>
        Kit.Dialog(
                new Loc(LavaDetailDialog.TABLE, "Lava-Title"),
                820,
                Hue.Red,
                Kit.LavaVista("Vista", 588, 300).Top(104),
                Kit.Inset(
                    "TipsBg",
                    top: 420,
                    height: 300,
                    Kit.Body("Desc", new Loc(LavaDetailDialog.TABLE, "Lava-CdDesc"), 34).Sized(540, 150).Top(24),
                    Kit.RaceTimer().Bottom(44)
                )
            )
            .Named("LavaCdDialogContent")
            .RunBy(self);
}
