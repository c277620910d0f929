/*
 * Shows the banked lives as a column of cells and moves a taken life to the lives counter. On
 * start it copies the bank and loads one cell per life in the same order, so that a cell's place
 * in the list is the index passed to UseFreeHeart. A successful tap removes the cell and starts a
 * flying heart; a refused one shows a toast. The counter's own updating is paused around a tap and
 * has to be resumed on each path: after a refusal, at the end of the flight, or when the dialog is
 * destroyed in mid-flight.
 */
using Vumo;

/// <summary>Lists the lives that came while the player had no room for them, to be taken one at a time.</summary>
public sealed partial class HeartBankDialogContent : DialogContent
{
    /// <summary>
    /// Tells whoever awaits the dialog that the player has left for the team page, so that it can
    /// close as well.
    /// </summary>
    public const int RESULT_JUMP_TEAM = 10;

    private const string PATH = "Vumo/HeartBank/Prefabs/HeartbankDialogContent";

    /// <summary>In the order of the bank's entries.</summary>
    private readonly List<HeartBankCell> _heartBankCells = [];

    private ScrollView _scrollRect = null!;
    private Text _subheading = null!;
    private Node _emptyBank = null!;
    private Node _requestLivesTf = null!;
    private Button _requestLivesBtn = null!;
    /// <summary>
    /// True from the start of a flight until its callback. It blocks further taps and tells
    /// OnDestroyed that the counter is still paused.
    /// </summary>
    private bool _isPlayingAnimation;

    /// <summary>
    /// Looked up anew on each use and possibly null, hence the conditional calls.
    /// </summary>
    private static IHeartHud? Counter => Managers.Heart.GetCurrentHeartHud();

    public static Task<HeartBankDialogContent> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<HeartBankDialogContent>(PATH, parent);

    public static async Task<HeartBankDialogContent> ShowInDialog(Node parent)
    {
        // The content is loaded without a parent because Dialog places it in the next step.
        var bank = await Show(null);
        await Dialog.ShowWithContent(parent, bank);
        return bank;
    }

    public void RequestLives()
    {
        Dismiss(RESULT_JUMP_TEAM);
        Managers.Team.GoToTeamPage();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ShowBankSize();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _requestLivesBtn.Clicked += RequestLives;
        // It leads to the team page, which a player in a team reaches only once teams are unlocked.
        _requestLivesTf.SetActive(
            Managers.Heart.GetTotalFreeHeartCount() == 0
                && Managers.Team.IsUnlocked()
                && Managers.Team.GetMyTeam() is not null
        );
        // The spread takes a copy. GetFreeHearts returns the live list, and a life taken while
        // cells are still loading would change it and make the loop throw.
        CreateCells([.. Managers.Heart.GetFreeHearts()]).Forget();
    }

    // The flight goes with the dialog, and would leave the counter waiting for it.
    protected override void OnDestroyed()
    {
        if (_isPlayingAnimation)
            Counter?.SetAutoUpdate(true);
    }

    /// <summary>
    /// Runs on creation and after each handled tap, since taking the last life must swap the list
    /// for the empty picture.
    /// </summary>
    private void ShowBankSize()
    {
        var count = Managers.Heart.GetTotalFreeHeartCount();
        _subheading.SetLocalizedString(StringTables.Vumo, "HeartBank-Subheading", count);
        _scrollRect.Node.SetActive(count > 0);
        _emptyBank.SetActive(count == 0);
    }

    private async Task CreateCells(List<FreeHeart> bank)
    {
        foreach (var freeHeart in bank)
        {
            // Waiting for each cell before loading the next keeps the cells in bank order.
            var cell = await HeartBankCell.Show(_scrollRect.Content!, freeHeart);
            cell.OnFreeHeartUsed += OnFreeHeartUsed;
            _heartBankCells.Add(cell);
        }
    }

    private void OnFreeHeartUsed(HeartBankCell cell)
    {
        if (_isPlayingAnimation)
            return;
        // Paused before the life is taken, because UseFreeHeart raises the count at once and the
        // counter would otherwise run ahead of the flying heart.
        Counter?.SetAutoUpdate(false);
        // The index is read while the cell is still listed. UseFreeHeart removes the same index
        // from the bank, so both lists stay aligned: once entry 1 of three is taken, the former
        // entry 2 is entry 1 in both.
        if (Managers.Heart.UseFreeHeart(_heartBankCells.IndexOf(cell)))
        {
            _heartBankCells.Remove(cell);
            cell.Node.Destroy();
            FlyToCounter().Forget();
        }
        else
        {
            // Nothing flies after a refusal, so no callback would resume the counter.
            Counter?.SetAutoUpdate(true);
            ShowRefusal(cell).Forget();
        }

        ShowBankSize();
    }

    private async Task FlyToCounter()
    {
        // Set before the first await, so it already holds when the click handler returns.
        _isPlayingAnimation = true;
        (await FlyFreeHeart.Show(Node)).StartAnim(() =>
        {
            _isPlayingAnimation = false;
            Counter?.SetAutoUpdate(true);
            Counter?.PlaySparks();
            Counter?.PlayShakeAnimation();
        });
    }

    private async Task ShowRefusal(HeartBankCell cell)
    {
        var toast = await Vumo_Toast.Show(cell.Node, StringTables.Vumo, "HeartBank-FullHeart");
        toast.SetLocalPosition(new(0, -134, 0));
        // The toast is placed relative to the cell, then moved to the dialog at the same world
        // position so that it no longer depends on the cell.
        toast.Node.SetParent(Node, keepWorld: true);
    }
}
