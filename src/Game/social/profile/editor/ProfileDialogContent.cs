/*
 * Lets the player choose a picture and change the name. The preview cell holds the current choice:
 * clicks change it, UpdateAvatars ticks the matching cell, and only saving sends it to the
 * account. Names are handled by a separate dialog, during which the editor hides. In the tutorial
 * that dialog comes first, and the editor appears once it has ended with a name.
 */
namespace Vumo.Profile;

/// <summary>The profile editor. A player who has no name yet is asked for one first, and then for a picture.</summary>
public sealed partial class ProfileDialogContent : DialogContent
{
    public const string PATH = "Vumo/Profile/Prefabs/ProfileDialogContent";

    /// <summary>
    /// Holds the built-in pictures only, so UpdateAvatars leaves the tick of the Facebook cell
    /// alone.
    /// </summary>
    private readonly List<ProfileAvatarCell> _avatarCells = [];
    private ProfileAvatarCell _playerAvatar = null!;
    private Button _changeNameButton = null!;
    private OutsideText _playerName = null!;
    private ScrollView _scrollView = null!;
    private Button _saveButton = null!;
    private bool _isTutorial;

    private static AccountManager Account => Managers.Account;

    /// <summary>Shows the editor bare, without dimming what is behind it.</summary>
    public static Task<ProfileDialogContent> Show(Node? parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<ProfileDialogContent>(PATH, parent);

    protected override void OnCreated()
    {
        base.OnCreated();
        // The editor starts unseen, because in the tutorial the name dialog must come before it;
        // OnStart or ShowChangeNameContent calls Show when it is time.
        PlayOnStart = false;
        SetAlpha(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Read once and kept, so that the title, the close button and the logged event agree even
        // if the answer changes meanwhile.
        _isTutorial = ProfileTutorial.ShouldShow();
        _playerAvatar.SetSelected(false);
        _playerAvatar.SetAvatar(Account.GetAvatar());
        _playerName.Words = Account.GetName();

        _changeNameButton.Clicked += OnClickChangeNameButton;
        _saveButton.Clicked += OnClickSaveButton;
        // An assignment and not an addition: in the tutorial, closing saves the picture instead of
        // doing what the button did before.
        if (_isTutorial)
            _closeBtn?.Clicked = OnClickSaveButton;

        // The cells must exist before UpdateAvatars can tick the one that matches the preview,
        // which was set above.
        LoadAvatars();
        UpdateAvatars();
        Account.OnSignInChanged += OnSignInChanged;
        Account.OnAccountInfoChanged += OnAccountInfoChanged;

        SetTitle(ProfileStrings.Table, _isTutorial ? "Profile-TutChoosePhoto" : "Profile-Title");
        if (_isTutorial)
            ShowChangeNameContent(isChangedName: false).Forget();
        else
            Show();
    }

    protected override void OnDestroyed()
    {
        Account.OrNull()?.OnSignInChanged -= OnSignInChanged;
        Account.OrNull()?.OnAccountInfoChanged -= OnAccountInfoChanged;
    }

    private void LoadAvatars()
    {
        LoadFacebookCell();
        foreach (var (index, address) in Account.GetBuiltinAvatarUrls().Index())
        {
            // The index starts at 0, so the first cell is named "Avatar1".
            var node = _scrollView.Content.AddChild(ProfileAvatarCell.Layout($"Avatar{index + 1}", CellSize));
            var cell = node.Require<ProfileAvatarCell>();
            cell.SetAvatar(address);
            cell.OnClickButton = OnClickAvatar;
            _avatarCells.Add(cell);
        }
    }

    /// <summary>
    /// Compares addresses, so choosing a Facebook picture that no built-in cell has clears every
    /// tick in the list.
    /// </summary>
    private void UpdateAvatars() =>
        _avatarCells.ForEach(cell => cell.SetSelected(cell.GetAvatar() == _playerAvatar.GetAvatar()));

    private void OnClickAvatar(string? address)
    {
        _playerAvatar.SetAvatar(address);
        UpdateAvatars();
        _facebookAvatar.SetSelected(false);
    }

    private void OnAccountInfoChanged(string name, string avatar) => _playerAvatar.SetAvatar(avatar);

    private void OnClickChangeNameButton() => ShowChangeNameContent(isChangedName: true).Forget();

    /// <summary>
    /// The flag is false only for the tutorial's first prompt. Closing the name dialog then closes
    /// the editor too, whereas closing it during a later change just returns to the editor.
    /// </summary>
    private async Task ShowChangeNameContent(bool isChangedName)
    {
        // Switched off before the load is awaited, so that a second tap cannot open another name
        // dialog.
        EnableButtons(false);
        var nameDialog = await ChangeNameDialogContent.Show(Node.Parent);
        Hide();
        if (await nameDialog.GetResult() == RESULT_CLOSE && !isChangedName)
        {
            Dismiss(RESULT_CLOSE);
            return;
        }
        // The name dialog returns only a result code and saves the name itself, so the new name is
        // read from the account.
        _playerName.Words = Account.GetName();
        Show();
        EnableButtons(true);
    }

    private void OnClickSaveButton()
    {
        // SetAvatar stores an empty address as null; there is then nothing to save and the editor
        // stays open.
        if (_playerAvatar.GetAvatar() is { } address)
            UploadAvatar(address);
    }

    private void UploadAvatar(string address)
    {
        Managers.Analytics.LogEvent(_isTutorial ? "Profile_first_set_avatar" : "Profile_update_avatar");
        Account.UpdateUser(Account.GetName(), address);
        // Saving ends with the same code as closing, so a caller cannot tell the two apart by the
        // result.
        Dismiss(RESULT_CLOSE);
    }

    private void EnableButtons(bool enable)
    {
        _closeBtn?.Enabled = enable;
        _changeNameButton.Enabled = _saveButton.Enabled = enable;
    }
}
