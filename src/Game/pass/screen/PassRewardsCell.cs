/*
 * Binds one list row to a stage and passes its items' events on to the screen. Init fills the
 * items for a row number and can run again for another one, so it sets each item's visibility both
 * ways. Toasts raised by the items go through Relay to ShowToast. During the tour,
 * SetTutorialCellParent moves one item and the caption under another parent, and
 * RevertTutorialItem, set off by the item's own event or called directly, brings them back and
 * then runs the callback.
 */
using Kelpo.UI;

/// <summary>
/// One stage of the pass screen's list: the free reward on the left, the stage number in the middle and the VIP reward
/// on the right, or in the first row the offer of the VIP track.
/// </summary>
public sealed partial class PassRewardsCell : TableViewCell
{
    /// <summary>
    /// Layout sizes the row with this same value, so the row and its node stay in step.
    /// </summary>
    public static int Height => 250;

    /// <summary>
    /// While this is null, toasts from the row are dropped silently.
    /// </summary>
    public Action<PassToastItemBase, string, List<RewardItem>?>? ShowToast { get; set; }

    public Node TutorialFingerTf { get; private set; } = null!;

    public int Stage { get; private set; }

    public PassNormalItem NormalItem => _passNormalItem;

    public PassGoldenItem GoldenItem => _passGoldenItem;

    public PassPurchaseItem PurchaseItem => _passItem;

    public PassLevelBtn LevelBtn => _levelBtn;

    private Node _tutorialDesc = null!;
    private Text _tutorialText = null!;
    private PassTutorialStage _tutorialStage;
    private Action? _updateTutorialStage;
    private PassNormalItem _passNormalItem = null!;
    private PassGoldenItem _passGoldenItem = null!;
    private PassPurchaseItem _passItem = null!;
    private PassLevelBtn _levelBtn = null!;

    private static BasePassManager Pass => Managers.Pass;

    public void Init(int row)
    {
        Stage = row;
        // Not awaited, because the icon may load late; SetIcon drops a sprite whose stage is no
        // longer the bound one.
        _passNormalItem.Init(row).Forget();
        _levelBtn.Init(Stage);
        var isFirst = Stage < 1;
        _passGoldenItem.Node.SetActive(!isFirst);
        _passItem.Node.SetActive(isFirst);
        if (isFirst)
            _passItem.Init();
        else
            _passGoldenItem.Init(Stage).Forget();
    }

    public void ChangeLevelToUnlockStyle() => _levelBtn.ChangeToUnLockStyle();

    public void ChangeLevelToLockStyle() => _levelBtn.ChangeToLockStyle();

    /// <summary>
    /// Does not check that the stage is unlocked; that is up to the caller. Rewards already claimed
    /// are skipped so that no claim button pops in over them, and the right side also needs VIP.
    /// </summary>
    public void ChangeItemToUnlockStyle()
    {
        if (!Pass.IsFreeRewardClaimed(Stage))
            _passNormalItem.ChangeToUnlockStyle();
        if (Pass.IsVip() && !Pass.IsVipRewardClaimed(Stage))
            _passGoldenItem.ChangeToUnlockStyle();
    }

    /// <summary>Lifts one of the row's items above the tour's dimming, with the caption that asks for a tap.</summary>
    public void SetTutorialCellParent(Node parent, PassTutorialStage stage, Action callback)
    {
        // Remembered so that RevertTutorialItem knows which item to put back and which event to
        // leave.
        _tutorialStage = stage;
        if (stage == PassTutorialStage.PurchaseItemTur)
        {
            // Keeping the world position leaves the item where the player sees it, though its
            // parent changes.
            _passItem.Node.SetParent(parent, keepWorld: true);
            _passItem.OnClickedTutorailHandle += RevertTutorialItem;
            _tutorialText.SetLocalizedString(PassSeason.TABLE, "PassTutorial-Desc3");
        }
        else if (stage == PassTutorialStage.NormalItemTur)
        {
            _passNormalItem.Node.SetParent(parent, keepWorld: true);
            _passNormalItem.OnClickedTutorailHandle += RevertTutorialItem;
            _tutorialText.SetLocalizedString(PassSeason.TABLE, "PassTutorial-Desc1");
        }
        _tutorialDesc.SetActive(true);
        _tutorialDesc.SetParent(parent, keepWorld: true);
        _updateTutorialStage = callback;
    }

    public void RevertTutorialItem()
    {
        // None means no item was ever lifted from this row, so there is nothing to restore and no
        // callback to run.
        if (_tutorialStage == PassTutorialStage.None)
            return;
        if (_tutorialStage == PassTutorialStage.PurchaseItemTur)
        {
            _passItem.Node.SetParent(Node, keepWorld: true);
            _passItem.OnClickedTutorailHandle -= RevertTutorialItem;
        }
        else if (_tutorialStage == PassTutorialStage.NormalItemTur)
        {
            _passNormalItem.Node.SetParent(Node, keepWorld: true);
            _passNormalItem.OnClickedTutorailHandle -= RevertTutorialItem;
        }
        _tutorialDesc.SetActive(false);
        _tutorialDesc.SetParent(Node, keepWorld: true);
        // Runs last, so the callback finds the item and caption back under the row.
        _updateTutorialStage?.Invoke();
    }

    public async Task PlayUnlockVipAnim()
    {
        // The offer is active only in the first row. Its animation runs on its own, and callers
        // wait for the VIP reward's alone.
        if (_passItem.Node.IsActive && _passItem.Enabled)
            _passItem.PlayUnlockAnim().Forget();
        await _passGoldenItem.PlayUnlockAnim();
    }

    protected override void OnCreated()
    {
        // Looked up once while the items are still the cell's children; a lifted item could not be
        // found by this path.
        _passNormalItem = Node.Require<PassNormalItem>("NormalItem");
        _passGoldenItem = Node.Require<PassGoldenItem>("GoldenItem");
        _passItem = Node.Require<PassPurchaseItem>("PassPurchaseItem");
        _levelBtn = Node.Require<PassLevelBtn>("LevelBtn");
        _tutorialDesc = Node["TutorialDesc"];
        _tutorialText = _tutorialDesc.Require<Text>("Text");
        _tutorialDesc.SetActive(false);
        TutorialFingerTf = Node["TutorialFingerTf"];
    }

    /// <summary>The row's tappable things, whose bubbles the row passes on to the screen.</summary>
    private PassToastItemBase[] Items => [_passNormalItem, _passGoldenItem, _passItem, _levelBtn];

    protected override void OnStart() => Array.ForEach(Items, item => item.ShowToastHandle += Relay);

    /// <summary>
    /// Undoes OnStart. Items builds a new array on each call, but it holds the same components, so
    /// each Relay is found and removed.
    /// </summary>
    protected override void OnDestroyed() => Array.ForEach(Items, item => item.ShowToastHandle -= Relay);

    /// <summary>
    /// ShowToast is read at the moment of the toast, so the screen may set or replace it after the
    /// row has started.
    /// </summary>
    private void Relay(PassToastItemBase item, string key, List<RewardItem>? rewards) =>
        ShowToast?.Invoke(item, key, rewards);
}
