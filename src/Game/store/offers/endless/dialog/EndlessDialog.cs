/*
 * Opens the chain as a dialog with a queue of six cells, of which only the head can be taken.
 * OnStart starts the countdown, listens for purchases, fills the row and plays the entrance. A tap
 * goes to OnClickCellBtn, which pays where needed and lets the chain take the step; then the head
 * leaves, the others move up and CreateCell adds one at the end. Progress and rewards belong to
 * the chain, which the dialog reads whenever it makes a cell.
 */
using Vumo;

/// <summary>The endless chain's current step and the five after it, along a winding row.</summary>
public sealed partial class EndlessDialog : DialogContent
{
    public const string PATH = "Endless/Prefab/EndlessDialog";
    /// <summary>
    /// Must equal the number of places in BundleCellPositions, which CreateCell indexes by place.
    /// </summary>
    public const int SHOW_MAX_COUNT = 6;

    /// <summary>
    /// The order in the queue is the order in the row, so cells have to be created from the head to
    /// the end.
    /// </summary>
    private readonly Queue<EndlessBundleCell> _bundleCells = [];
    private Rig _chestSkeleton = null!;
    private Vumo.Timer _timer = null!;
    private Node _bundleNode = null!;
    private Node _bundleCellsNode = null!;
    private Node[] _arrows = [];

    private static SoundClip EnterClip => Assets.Get<SoundClip>(EndlessSounds.Enter);
    private static SoundClip ClaimClip => Assets.Get<SoundClip>(EndlessSounds.Claim);
    private static BaseEndlessManager Chain => Managers.Endless;

    public static Task<EndlessDialog> Show(Node parent) => Dialog.ShowContent<EndlessDialog>(parent, PATH);

    protected override void OnStart()
    {
        base.OnStart();
        // The scenery runs under the notch, as the host keeps the rest clear of it.
        Node.Parent?.Get<SafeArea>()?.SpreadOverScreen(Node["Scene"]);
        Managers.Iap.OnIAPShowing(PurchaseRoute.ENDLESS_BUNDLE);
        // Attached before the countdown begins, so that no stop is missed.
        _timer.CountdownHelper.OnTimerStoped += OnTimerStopped;
        _timer.CountdownHelper.CountdownUntil(Chain.GetFinishTime());
        Chain.OnEndlessBundlePurchased += OnPurchaseFinished;
        InitBundleCells();
        PlayEnterAnim().Forget();
    }

    /// <summary>
    /// The chain outlives the dialog and would otherwise keep calling a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => Chain.OnEndlessBundlePurchased -= OnPurchaseFinished;

    private void InitBundleCells()
    {
        for (var place = 0; place < SHOW_MAX_COUNT; place++)
            CreateCell(place);
    }

    private EndlessBundleCell CreateCell(int posIndex)
    {
        // This count may run past the end of the ladder. GetBundleByIndex folds it into the loop,
        // while the cell keeps it unfolded for its chest icon.
        var progressIndex = Chain.GetCurProgress() + posIndex;
        var cell = Assets.Spawn(EndlessBundleCell.PATH, _bundleCellsNode).Require<EndlessBundleCell>();
        cell.Init(posIndex, progressIndex, Chain.GetBundleByIndex(progressIndex), BundleCellPositions[posIndex]);
        cell.OnClickBtn += OnClickCellBtn;
        _bundleCells.Enqueue(cell);
        return cell;
    }

    private async Task PlayEnterAnim()
    {
        // Read before the offset is applied, as the entrance ends here: the row starts 40 lower,
        // rises to 8 above and settles.
        var origin = _bundleNode.LocalPosition;
        _bundleNode.Faded(0).AddOffsetToLocalY(-40);
        _chestSkeleton.Play("open");
        _chestSkeleton.Queue("idle", loop: true);
        await Wait.Seconds(0.16f, Lifetime);

        Managers.Audio.PlayOneShot(EnterClip);
        _ = new Sequence(Node)
            .Append(_bundleNode.TweenFade(1, 0.16f))
            .Join(_bundleNode.TweenLocalMoveY(origin.Y + 8, 0.16f))
            .Append(_bundleNode.TweenLocalMoveY(origin.Y, 0.17f));
        // The fifth arrow starts after 0.64 s and is dark again at 1.1 s, so one wave is over well
        // before the next.
        CallEvery(0, 2.4f, PlayArrowAnims);
    }

    private void PlayArrowAnims()
    {
        foreach (var (index, arrow) in _arrows.Index())
            PlayArrowAnim(arrow, delay: index * 0.16f);
    }

    private static void PlayArrowAnim(Node arrow, float delay)
    {
        var light = arrow["Arrow_HighLight"];
        new Sequence(light).Wait(delay).Append(light.TweenFade(1, 0.16f)).Append(light.TweenFade(0, 0.3f));
    }

    /// <summary>
    /// The end of the round closes the dialog in the same way as its close button.
    /// </summary>
    private void OnTimerStopped() => OnClickCloseButton();
}
