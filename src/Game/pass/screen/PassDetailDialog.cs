/*
 * Serves as data source for its own table view: OnCreated resolves the nodes, OnStart wires the
 * buttons and starts StartAsync, which loads the asset cache and then awaits Init, the first-visit
 * tour and PlayAnim in turn. The table calls back for counts, heights and cells, and
 * GetTableViewCell answers with recycled cells where it can. Toast requests from the cells and the
 * lock line meet in ShowToast, which fills one shared bubble and tracks its owner in _toastItem.
 * SetBlocked and the tour share _tutorialMask, so the close button stays off while the tour's mask
 * exists.
 */
using Kelpo.UI;
using Vumo;

/// <summary>
/// The pass screen: a ladder of the season's stages under a header with the star button, the offer of the VIP track
/// and the countdown. It opens at the progress it last showed and plays what was gained since; on its first opening
/// it tours the player through it.
/// </summary>
public sealed partial class PassDetailDialog : Component, ITableViewDataSource
{
    public const string PATH = "Pass/Prefabs/PassDetailDialog";

    private const float ToastArrowOffset = 132;
    private const float Overscroll = 130;

    /// <summary>
    /// Holds each reward cell once, in order of first use. Cells are recycled for other rows, so an
    /// index here is not a stage; search by the cell's Stage, as the tour does.
    /// </summary>
    private readonly List<PassRewardsCell> _passRewardsCells = [];
    private Button _infoBtn = null!;
    private Button _closeBtn = null!;
    private PassStarProgressBtn _starProgressBtn = null!;
    private Button _activeBtn = null!;
    private Vumo.Timer _timer = null!;
    private TableView _tableView = null!;
    private Node _rewardsBg = null!;
    private PassLockLine _passLockLine = null!;
    private Image _rewardsBar = null!;
    private Particles _passLineParticle = null!;
    private CommonToast _toast = null!;
    private Node _blockMask = null!;
    private Node _cellParent = null!;
    /// <summary>
    /// Null until the table first asks for the last section, which is why its users go through
    /// OrNull.
    /// </summary>
    private PassFinalBundleCell? _finalBundleCell;
    /// <summary>
    /// The item that owns the current toast, or null once it is dismissed; it decides whether a tap
    /// opens the bubble or closes it.
    /// </summary>
    private PassToastItemBase? _toastItem;
    private Image? _tutorialMask;
    private PassTutorialStage _tutorialStage;
    private int _initialLastStage;
    private CancellationToken _token;

    /// <summary>
    /// The first living dialog keeps this place: OnCreated takes it only when no living one holds
    /// it, and OnDestroyed clears it only for the holder, so destroying a second dialog leaves the
    /// first registered.
    /// </summary>
    public static PassDetailDialog? Current { get; private set; }

    /// <summary>Set when the VIP track has just been bought; the next unlock animation plays and clears it.</summary>
    public static bool ShouldShowUnlockVipAnim { get; set; }

    /// <summary>
    /// CheckVip reads this as early as OnCreated when the track is already bought, so it must be
    /// assigned before then.
    /// </summary>
    public Sprite VipActiviteSprite { get; set; } = null!;

    /// <summary>True once the opening, and the tour if any, have ended and the screen waits for taps.</summary>
    public bool IsIdle { get; private set; }

    public IReadOnlyList<PassRewardsCell> RewardsCells => _passRewardsCells;

    public PassFinalBundleCell? FinalBundleCell => _finalBundleCell;

    public PassStarProgressBtn StarProgressBtn => _starProgressBtn;

    public PassLockLine LockLine => _passLockLine;

    public TableView TableView => _tableView;

    private static BasePassManager Pass => Managers.Pass;

    private Node Content => _tableView.ScrollRect.Content;

    private float ContentHeight => Content.Size.Y;

    public static Task<PassDetailDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<PassDetailDialog>(PATH, parent);

    /// <summary>
    /// Has to agree with the sections handled in the switches below, which throw for any other
    /// value.
    /// </summary>
    public int GetNumOfSections(TableView tableView) => 3;

    public int GetNumOfCellsInSection(TableView tableView, int section) =>
        (PassTableViewSection)section switch
        {
            PassTableViewSection.Rewards => Pass.GetNormalStageCount(),
            PassTableViewSection.Ticket or PassTableViewSection.FinalBundle => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(section), section, "The pass list has three sections."),
        };

    public float GetHeightOfCell(TableView tableView, int section, int row) =>
        (PassTableViewSection)section switch
        {
            PassTableViewSection.Ticket => PassTicketCell.Height,
            PassTableViewSection.Rewards => PassRewardsCell.Height,
            PassTableViewSection.FinalBundle => PassFinalBundleCell.Height,
            _ => throw new ArgumentOutOfRangeException(nameof(section), section, "The pass list has three sections."),
        };

    public TableViewCell GetTableViewCell(TableView tableView, int section, int row)
    {
        switch ((PassTableViewSection)section)
        {
            case PassTableViewSection.FinalBundle:
                var bundle = Dequeue<PassFinalBundleCell>(
                    PassTableIdentifier.FinalBundleCell,
                    PassFinalBundleCell.PATH
                );
                _finalBundleCell = bundle;
                bundle.ShowToast = ShowToast;
                return bundle;
            case PassTableViewSection.Rewards:
                var cell = Dequeue<PassRewardsCell>(PassTableIdentifier.RewardsCell, PassRewardsCell.PATH);
                // A recycled cell is already in the list, so it is registered and given its toast
                // handler only the first time it is handed out.
                if (!_passRewardsCells.Contains(cell))
                {
                    cell.ShowToast = ShowToast;
                    _passRewardsCells.Add(cell);
                }
                // Runs on every request, since a recycled cell still shows its former row. Rows
                // count from 0 to GetNormalStageCount() - 1.
                cell.Init(row);
                return cell;
            case PassTableViewSection.Ticket:
                return Dequeue<PassTicketCell>(PassTableIdentifier.TicketCell, PassTicketCell.PATH);
            default:
                throw new ArgumentOutOfRangeException(nameof(section), section, "The pass list has three sections.");
        }
    }

    /// <summary>
    /// Wraps the async work in a void method, so that it fits both the cells' ShowToast delegate
    /// and the lock item's event.
    /// </summary>
    public void ShowToast(PassToastItemBase item, string key, List<RewardItem>? rewards) =>
        ShowToastAsync(item, key, rewards).Forget();

    public void ShowInfoDialog() => PassInfoDialog.Show(Utils.GetCurrentUiCanvas()!).Forget();

    public void ShowPurchaseDialog()
    {
        if (!Pass.IsVip())
            PassPurchaseDialogContent.ShowWithDialog(Utils.GetCurrentUiCanvas()!, PassPurchaseItem.ROUTE).Forget();
    }

    public void OnCloseBtnClicked() => Vumo_Panel.DestroyPanel(Node);

    public void PlayLoopExpSound() => Managers.Audio.PlayAudio(Assets.Get<SoundClip>(PassScreenSounds.ExpSingle), true);

    public void StopLoopExpSound() => Managers.Audio.StopLoopAudio();

    public async Task PlayUnlockVipAnimIfNeed()
    {
        if (!ShouldShowUnlockVipAnim)
            return;
        CheckVip();
        Node.GetInChildren<PassTicketCell>().OrNull()?.CheckVip();
        // The cells are started together and not awaited; the screen's own pace comes from the two
        // waits below, one second in all.
        foreach (var cell in _passRewardsCells)
            cell.PlayUnlockVipAnim().Forget();
        _finalBundleCell.OrNull()?.FinalBundleItem.DisableLock();
        await Wait.Seconds(0.8f, _token);
        PassScreenSounds.Play(PassScreenSounds.ClaimJump);
        await Wait.Seconds(0.2f, _token);
        // Cleared last, because PassGoldenItem.Init draws a row locked while the flag is set.
        ShouldShowUnlockVipAnim = false;
    }

    /// <summary>
    /// The order matters: Content is reached through _tableView, CheckVip needs _activeBtn, and
    /// SetBlocked needs both _blockMask and _closeBtn.
    /// </summary>
    protected override void OnCreated()
    {
        if (!Current.IsAlive())
            Current = this;
        var top = Node["SafeArea/Top"];
        _infoBtn = top.Require<Button>("InfoButton");
        _closeBtn = top.Require<Button>("CloseButton");
        var info = top["Info"];
        _starProgressBtn = info.Require<PassStarProgressBtn>("ProgressBtn");
        _activeBtn = info.Require<Button>("ActivateBtn");
        _timer = info.Require<Vumo.Timer>("Timer");
        _tableView = Node.Require<TableView>("SafeArea/RewardsTableView/TableView");
        _rewardsBg = _tableView.Node["Viewport/Content/RewardsBg"];
        _passLockLine = _tableView.Node.Require<PassLockLine>("Viewport/Content/LockLine");
        _rewardsBar = _tableView.Node.Require<Image>("Viewport/Content/Progress/Bar");
        _passLineParticle = _rewardsBg.Require<Particles>("PassLine");
        _toast = Node.Require<CommonToast>("SafeArea/PassToast");
        _blockMask = Node["SafeArea/BlockMask"];
        _cellParent = Content["Rewards"];
        CheckVip();
        _passLineParticle.Stop();
        SetBlocked(false);
        _token = Lifetime;
    }

    protected override void OnStart()
    {
        _infoBtn.Clicked += ShowInfoDialog;
        _activeBtn.Clicked += ShowPurchaseDialog;
        _closeBtn.Clicked += OnCloseBtnClicked;
        _passLockLine.LockItem.ShowToastHandle += ShowToast;
        _timer.CountdownHelper.CountdownUntil(Pass.GetEndTime());
        StartAsync().Forget();
    }

    /// <summary>
    /// Undoes what outlives the node: the lock item's subscription, a looping sound that may still
    /// be playing, and the asset cache loaded in StartAsync.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
        _passLockLine.LockItem.ShowToastHandle -= ShowToast;
        StopLoopExpSound();
        Pass.ReleaseAssetCache();
    }

    /// <summary>
    /// The cache comes first because golden items take their box sprites from it and get null
    /// without it. The tour needs a cell for stage 0 in _passRewardsCells, as its First call throws
    /// otherwise. If any step fails or is cancelled, IsIdle stays false.
    /// </summary>
    private async Task StartAsync()
    {
        await Pass.LoadAssetCache();
        await Init();
        await ShowTutorialIfNeed();
        await PlayAnim();
        IsIdle = true;
    }

    /// <summary>
    /// Reuses a parked cell, or builds one from the prefab at path when there is none or it is of
    /// another type. Each identifier must stay paired with one cell type.
    /// </summary>
    private T Dequeue<T>(string identifier, string path)
        where T : TableViewCell
    {
        if (_tableView.DequeueCell(identifier) is T parked)
            return parked;
        var cell = _cellParent.AddChild(Assets.Build(path)).Require<T>();
        // Labels the new cell with the same identifier that DequeueCell is asked for, so that it
        // can be found again once parked.
        cell.TypeIdentifier = identifier;
        return cell;
    }

    /// <summary>The activate button shows the bought track as bought, and no longer offers it.</summary>
    private void CheckVip()
    {
        var isVip = Pass.IsVip();
        if (isVip)
        {
            _activeBtn.Node.Require<Image>().Sprite = VipActiviteSprite;
            _activeBtn.Enabled = false;
        }
        _activeBtn.Node["Content/NoVip"].SetActive(!isVip);
        _activeBtn.Node["Content/Vip"].SetActive(isVip);
    }

    /// <summary>While the block mask or the tour covers the screen, neither a tap nor the back key closes it.</summary>
    private void SetBlocked(bool blocked)
    {
        _blockMask.SetActive(blocked);
        // Calling SetBlocked(false) during the tour hides the block mask but leaves the button
        // off. Clearing _tutorialMask does not turn it back on by itself; that takes another
        // SetBlocked(false).
        _closeBtn.Interactable = !blocked && _tutorialMask is null;
    }

    private async Task ShowToastAsync(PassToastItemBase item, string key, List<RewardItem>? rewards)
    {
        // A second tap on the owner of the toast closes it instead of opening it again.
        if (_toastItem == item)
        {
            _toastItem = null;
            _ = _toast.DoFadeOut(true);
            return;
        }
        _toastItem = item;
        // Two or more rewards are shown as a list and key is ignored; with null, none or a single
        // reward the bubble shows the text for key.
        if (rewards is { Count: >= 2 })
            await _toast.SetRewards(rewards);
        else
            await _toast.SetText(
                PassSeason.TABLE,
                key,
                item.ToastItemType == PassToastItemType.FinalBundleItem ? 150 : CommonToast.DefaultTextHeight
            );
        // The side is chosen by the bubble's height, so that is read a frame after the content has
        // been set.
        await Wait.Frame(_token);

        var parent = _toast.Node.Parent!;
        // Above the item when there is room for the bubble between it and the top of the list.
        var viewport = _tableView.ScrollRect.Viewport;
        // The first term is the viewport's top edge in its own coordinates, so the difference is
        // the room above the item. With a height of 1000 and a pivot of 0.5 the edge is at 500; an
        // item top at 380 leaves 120, so a bubble 100 high goes above and one 150 high below.
        var belowTop =
            viewport.Size.Y * (1 - viewport.Pivot.Y) - UiUtils.ConvertLocPosToLocPos(item.ToastTop, viewport).Y;
        // The chest is the last row of the list, so its toast goes above it whatever the room.
        if (_toast.Node.Size.Y < belowTop || item.ToastItemType == PassToastItemType.FinalBundleItem)
            _toast.SetTopPos(parent.ToLocal(item.ToastTop.Position), item.ToastDirection, ToastArrowOffset);
        else
            _toast.SetBottomPos(parent.ToLocal(item.ToastBottom.Position), item.ToastDirection, ToastArrowOffset);
        _toast.DoFadeIn();
    }

    private void CheckScrollRectElastic()
    {
        if (_toast.IsToastShowing)
        {
            // Forgetting the owner makes the next tap on the same item open its toast again,
            // rather than count as the closing tap.
            _toastItem = null;
            _toast.DoFadeOut(true);
        }
        if (_tableView.ScrollRect.Enabled)
            UiUtils.CheckScrollRectElastic(_tableView.ScrollRect, Overscroll, Overscroll, 0.05f);
    }
}
