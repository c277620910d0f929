namespace Vumo;

/// <summary>Where the player types a name. Two changes are free, and every later one costs coins.</summary>
public sealed partial class ChangeNameDialogContent : DialogContent
{
    public const string PATH = "Vumo/Profile/Prefabs/ChangeNameDialogContent";
    public const int RESULT_NAME_OK = 1;
    public const int EDIT_NAME_PRICE = 100;

    private const int FreeChanges = 2;
    private const float KeyboardLift = 210;

    private Text _desc = null!;
    private InputField _input = null!;
    private Button _freeBtn = null!;
    private Button _continueBtn = null!;
    private bool _inputFocused;
    private bool _isTutorial;

    /// <summary>Whether a player who is asked for a first name may decline.</summary>
    public bool IsTutorialShowClose { get; set; } = true;

    private static bool HasFreeChange => Managers.UserData.ChangeNameCount < FreeChanges;

    /// <summary>Shows the content bare, without dimming what is behind it.</summary>
    public static Task<ChangeNameDialogContent> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<ChangeNameDialogContent>(PATH, parent);

    /// <summary>Tells the player what is wrong with a name that does not pass.</summary>
    public bool ValidateName(string name)
    {
        if (NameRules.Fault(name) is { } fault)
            Tell(fault);
        else if (name == Managers.Account.GetName())
            Tell("Network-Error", StringTables.Kelpo);
        else
            return true;
        return false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        _isTutorial = ProfileTutorial.ShouldShow();
        _input.Focus();
        _input.Changed += DropUnprintable;
        _input.Submitted += OnInputSubmit;

        var (title, description) =
            _isTutorial ? ("Profile-EnterNameTitle", "Profile-TutChangeNameDesc")
            : HasFreeChange ? ("Profile-ChangeNameTitle", "Profile-ChangeNameDesc")
            : ("Profile-EnterNameTitle", "Profile-EnterNameDesc");
        SetTitle(ProfileStrings.Table, title);
        _desc.SetLocalizedString(ProfileStrings.Table, description);

        var isFree = _isTutorial || HasFreeChange;
        _freeBtn.Node.SetActive(isFree);
        _continueBtn.Node.SetActive(!isFree);
        _closeBtn?.Node.SetActive(!_isTutorial || IsTutorialShowClose);
        _freeBtn.Clicked += OnClickFreeButton;
        _continueBtn.Clicked += OnClickContinueButton;
        CallEvery(0, 0.1f, UpdatePosition);
    }

    private void DropUnprintable(string text)
    {
        if (NameRules.KeepPrintable(_input))
            Tell("Profile-LimitedName");
    }

    private void UpdatePosition()
    {
        // Pressing a button ends the editing, and the button must not slide away before it is released.
        if (_input.IsFocused == _inputFocused || Input.TouchCount > 0)
            return;
        _inputFocused = _input.IsFocused;
        Node.KillTweens();
        Node.TweenLocalMoveY(_originPos.Y + (_inputFocused ? KeyboardLift : 0), 0.1f);
    }

    private void OnInputSubmit(string text)
    {
        if (HasFreeChange)
            OnClickFreeButton();
        else
            OnClickContinueButton();
    }

    private void OnClickFreeButton()
    {
        var name = _input.Value.Trim();
        if (ValidateName(name))
            UploadName(name, isFree: true);
    }

    private void OnClickContinueButton()
    {
        var name = _input.Value.Trim();
        if (!ValidateName(name))
            return;
        if (Managers.Inventory.Coin >= EDIT_NAME_PRICE)
        {
            UploadName(name, isFree: false);
            return;
        }
        Hide();
        Managers.Iap.ShowShop(Node.Parent!, PurchaseRoute.EDIT_NAME, Show);
    }

    private void UploadName(string name, bool isFree)
    {
        var account = Managers.Account;
        account.UpdateUser(name, account.GetAvatar() is { Length: > 0 } own ? own : account.TryGetRandomAvatar());
        if (!isFree)
            Managers.Inventory.Use(InventoryKeys.COIN, EDIT_NAME_PRICE, "");
        Managers.UserData.ChangeNameCount++;

        Managers.Analytics.LogEvent(_isTutorial ? "Profile_first_set_name" : "Profile_update_name");
        if (!_isTutorial)
            Tell("Profile-ChangeNameSucc");
        Dismiss(RESULT_NAME_OK);
    }

    private void Tell(string key, string table = ProfileStrings.Table) => ShowToastBelowDialog(table, key).Forget();

    // On the canvas, because a shell around this content closes with it and would take the toast along.
    private async Task ShowToastBelowDialog(string table, string key) =>
        (await Vumo_Toast.Show(Utils.GetCurrentUiCanvas() ?? Node.Parent!, table, key)).Node.SetLocalY(-340);
}
