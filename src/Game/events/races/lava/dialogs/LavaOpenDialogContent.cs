/*
 * Offers a run and closes with RESULT_START once the player accepts. OnCreated finds the nodes of
 * the template, then OnStart fills in the goal and hooks up the button, whose handler starts the
 * run.
 */
namespace Vumo.Lava;

/// <summary>The invitation: the stones up to the treasure, what a run asks, and the start, which starts the run.</summary>
public sealed partial class LavaOpenDialogContent : DialogContent
{
    public const string PATH = "Lava/Prefab/LavaOpenDialogContent";
    public static readonly int RESULT_START = 1;

    private Button _startBtn = null!;
    private Text _content = null!;

    protected override string? ReportName => "lava_dialog";

    public static Task<LavaOpenDialogContent> ShowWithDialog(Node parent) =>
        Dialog.ShowContent<LavaOpenDialogContent>(parent, PATH);

    public void OnClickStartBtn()
    {
        // A further tap after the dialog has its result would log and start the run a second time.
        if (HasResult)
            return;
        Managers.Analytics.LogEvent("lava_dialog_play", AnalyticsPlatform.All);
        // The run is started before the dismissal, so a caller that receives RESULT_START finds
        // StartEvent already called.
        Managers.Lava.StartEvent();
        Dismiss(RESULT_START);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startBtn = Node.Require<Button>("StartBtn");
        _content = Node.Require<Text>("TipsBg/Content");
    }

    protected override void OnStart()
    {
        base.OnStart();
        _content.Node.SetLocalizedString(LavaDetailDialog.TABLE, "Lava-OpenDesc", Managers.Lava.GetLevelGoal());
        _startBtn.Node.GetOrAddComponent<BreathAnim>().Play(0, 3);
        _startBtn.Clicked += OnClickStartBtn;
    }
}
