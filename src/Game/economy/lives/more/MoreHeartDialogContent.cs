/*
 * Offers ways to get lives and reports through its result whether the player can go on to the
 * game. Init has to follow loading: it stores the scene the dialog was opened from, which decides
 * how the bank button looks and acts and which result a refill gives. While enabled, the dialog
 * refreshes its labels every second and listens for purchases. Before it leads to the shop, the
 * bank or the team invitation it locks its buttons and hides; afterwards it either comes back
 * unlocked or dismisses itself.
 */
using Vumo;
using Vumo.Team;
using static JumpHeartDialogSourceScene;

/// <summary>What a player who is short of lives can do: wait, refill for coins, or take some from the heart bank.</summary>
public sealed partial class MoreHeartDialogContent : DialogContent
{
    public const int RESULT_ENTER_GAME = 2;
    /// <summary>
    /// A flat price: one missing life costs the same 100 coins as five.
    /// </summary>
    public const int RefillValue = 100;
    public const string PATH = "Vumo/HeartBank/Prefabs/MoreHeartDialogContent";

    private JumpHeartDialogSourceScene _scene;
    private LocalizedText _timeLabel = null!;
    private Text _caption = null!;
    private Text _heartNum = null!;
    private Button _refillBtn = null!;
    private Button _extraBtn = null!;
    private Routine? _timeRoutine;

    private static BaseHeartManager Lives => Managers.Heart;

    private static bool IsBankEmpty => Lives.GetTotalFreeHeartCount() == 0;

    protected override string ReportName => "More_heart_dialog";

    public static async Task<MoreHeartDialogContent> Show(Node parent, JumpHeartDialogSourceScene sourceScene)
    {
        var content = await AddressableUtils.AsyncLoadAsSceneObject<MoreHeartDialogContent>(PATH, parent);
        // Content loaded this way needs Init here; MoreHeartDialog makes the same call through its
        // own callback.
        content.Init(sourceScene);
        return content;
    }

    public void Init(JumpHeartDialogSourceScene scene)
    {
        _scene = scene;
        // Grey means that the bank is empty and the tap cannot lead on to a team either. With
        // teams unlocked, an empty bank stays coloured except in the try-again scene, where a tap
        // only takes lives.
        DressBankButton(isGrey: IsBankEmpty && (scene == TryAgainBoosterIn || !Managers.Team.IsUnlocked()));
        LoadBanner().Forget();
    }

    public override void OnClickCloseButton()
    {
        // Locked first, so that no other button can act while the dialog is closing.
        EnableButtons(false);
        base.OnClickCloseButton();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _timeRoutine = StartRoutine(KeepLabelsCurrent);
        // OnDisabled removes both handlers, so enabling the dialog again does not make them run
        // twice.
        Managers.Iap.OnPurchaseFinished += OnPurchaseFinished;
        Managers.Pass.PurchaseSuccessAnimationEvent += EnterGame;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _refillBtn.Clicked += OnClickRefill;
        _extraBtn.Clicked += OnClickBank;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _timeRoutine?.Stop();
        Managers.Iap.OnPurchaseFinished -= OnPurchaseFinished;
        Managers.Pass.PurchaseSuccessAnimationEvent -= EnterGame;
    }

    private async Task KeepLabelsCurrent(CancellationToken token)
    {
        // The loop has no exit of its own and ends through the token passed to the wait.
        while (true)
        {
            // GetHeartCount first credits lives that have grown back, so reading it each second
            // also keeps the stored count up to date.
            _heartNum.Value = $"{Lives.GetHeartCount()}";
            var isFull = Lives.IsHeartFull();
            _caption.SetLocalizedString(StringTables.Vumo, isFull ? "MoreHeart-YourLives" : "MoreHeart-NextLife");
            // GetRecoverTime returns -1 when lives are full, so that case shows a text instead of
            // a formatted time.
            _timeLabel.Bind(
                isFull ? new Loc(StringTables.Vumo, "Heart-Full") : TimeUtils.FormatSecondToMS(Lives.GetRecoverTime())
            );
            await Wait.Seconds(1, token);
        }
    }

    private void EnableButtons(bool enable) => _closeBtn!.Enabled = _refillBtn.Enabled = _extraBtn.Enabled = enable;

    private void EnterGame() => Dismiss(RESULT_ENTER_GAME);

    private void ComeBack()
    {
        Show();
        EnableButtons(true);
    }

    private void OnClickRefill()
    {
        EnableButtons(false);
        // Lives may have grown back while the dialog stood open, and then there is nothing to pay for.
        if (Lives.IsHeartFull() || Managers.Inventory.Use(InventoryKeys.COIN, RefillValue, "buyheart"))
        {
            // Adds whatever is missing, such as 3 lives at 2 of 5, and does nothing when the count
            // was already full.
            Lives.FillFullHeart(FillHeartWay.Coin);
            // Opened from the counter, the dialog just closes; from either booster scene the
            // caller is told to enter the game.
            Dismiss(_scene == HudIn ? RESULT_CLOSE : RESULT_ENTER_GAME);
        }
        else
        {
            // The buttons stay locked during the visit, and ComeBack unlocks them when the shop
            // closes.
            VisitShop();
        }

        Managers.Analytics.LogEvent("More_heart_dialog_coin");
    }

    private void OnClickBank()
    {
        // The try-again scene takes lives directly. Elsewhere, a player without a team whose bank
        // is empty is invited to join one if teams are unlocked, and the rest see the bank.
        if (_scene == TryAgainBoosterIn)
            TakeBankedLives();
        else if (IsBankEmpty && Managers.Team.IsUnlocked() && Managers.Team.GetMyTeam() is null)
            InviteToTeam().Forget();
        else
            VisitBank().Forget();
        Managers.Analytics.LogEvent("More_heart_dialog_bank");
    }

    private void TakeBankedLives()
    {
        if (IsBankEmpty)
        {
            ShowNoFreeLives().Forget();
            return;
        }

        EnableButtons(false);
        // Takes the smaller of the banked and the missing lives: with 2 banked and 0 of 5 left,
        // the player gets 2 and the bank is empty.
        Lives.FillFullHeart(FillHeartWay.FreeHeart);
        EnterGame();
    }

    private async Task ShowNoFreeLives()
    {
        var toast = await Vumo_Toast.Show(Node, StringTables.Vumo, "HeartBank-NoFreeLives");
        toast.SetLocalPosition(_extraBtn.Node.LocalPosition.Offset(0, 130, 0));
    }

    private async Task VisitBank()
    {
        EnableButtons(false);
        Hide();
        var bank = await HeartBankDialogContent.Show(Node.Parent!);
        // Waits for the bank to close. After a jump to the team page the dialog closes too; with
        // still no life it returns to offer the other ways; otherwise it is done.
        if (await bank.GetResult() == HeartBankDialogContent.RESULT_JUMP_TEAM)
            Dismiss(RESULT_CLOSE);
        else if (Lives.GetHeartCount() < 1)
            ComeBack();
        else
            Dismiss(_scene == HomeBoosterIn ? RESULT_ENTER_GAME : RESULT_CLOSE);
    }

    private async Task InviteToTeam()
    {
        EnableButtons(false);
        Hide();
        var invitation = await JoinTeamDialogContent.Show(Node.Parent!, JoinTeamDialogContent.From.RequestLives);
        // Any result other than joining counts as declining and brings the dialog back.
        if (await invitation.GetResult() != JoinTeamDialogContent.RESULT_JOIN)
        {
            ComeBack();
            return;
        }

        Managers.Team.GoToTeamPage();
        Dismiss(RESULT_CLOSE);
    }
}
