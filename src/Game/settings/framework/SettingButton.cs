/*
 * Turns a spawned settings row into a switch, an arrow link or a plain button, and reports its
 * start and its taps through events. SetStyle applies a style by calling the narrower setters,
 * which also work alone. The row decides nothing on a tap: a subscriber to OnClickSettingButton
 * acts, and calls SetToggle if the switch picture has to change.
 */
namespace Kelpo.Dialog;

/// <summary>The one row that the framework's settings page styles into a switch, a link or a plain button.</summary>
public sealed partial class SettingButton : Component
{
    public const string TOGGLE_ON_PATH = SettingsKit.SwitchOnPicture;
    public const string TOGGLE_OFF_PATH = SettingsKit.SwitchOffPicture;
    public const string ARROR_PATH = SettingsKit.ArrowPicture;

    private Image _icon = null!;
    private Text _title = null!;
    private Node _subtitle = null!;
    private Node _reward = null!;

    public event Action<SettingButton>? OnClickSettingButton;
    public event Action<SettingButton>? OnSettingButtonInit;

    public SettingsPanel.SettingElements ElementType { get; set; }

    public bool IsToggle { get; private set; }

    /// <summary>
    /// Created on first use, so a row with neither switch nor arrow gets no extra node.
    /// </summary>
    private Image Subicon => field ??= CreateSubicon();

    public void SetStyle(SettingButtonStyle style)
    {
        if (!string.IsNullOrEmpty(style.IconPath))
            SetIcon(style.IconPath);
        IsToggle = style.IsToggle;
        // A switch is first drawn as on; a subscriber to OnSettingButtonInit can then set the real
        // state. IsToggle wins when IsArrow is set too.
        if (IsToggle)
            SetToggle(true);
        else if (style.IsArrow)
            SetArrow(style.ArrowPath);
        if (!string.IsNullOrEmpty(style.BonusPath))
        {
            _reward.SetActive(true);
            // Not awaited, so the picture and count may appear after SetStyle has returned.
            SetBonus(style.BonusPath, style.BonusCount).Forget();
        }
    }

    public void SetIcon(string path) => Show(_icon, Assets.Get<Sprite>(path));

    public void SetToggle(bool isOn)
    {
        Show(Subicon, Assets.Get<Sprite>(isOn ? TOGGLE_ON_PATH : TOGGLE_OFF_PATH));
        FaceReadingDirection(Subicon.Node, isArrow: false);
    }

    public void SetArrow(string? path)
    {
        // Switch and arrow share one Subicon, so an arrow here would wipe out the on or off
        // picture.
        if (IsToggle)
            return;
        Show(Subicon, Assets.Get<Sprite>(string.IsNullOrEmpty(path) ? ARROR_PATH : path));
        FaceReadingDirection(Subicon.Node, isArrow: true);
    }

    public async Task SetBonus(string path, int count)
    {
        Show(_reward.Require<Image>("Bonus"), await AddressableUtils.AsyncLoadAs<Sprite>(Node, path));
        // Written only once the picture has loaded; a count of 5 reads "+5".
        _reward.Require<Text>("Text").Value = $"+{count}";
    }

    public void SetText(string text) => _title.Value = text;

    public void SetLocalKey(string table, string key) => _title.SetLocalizedString(table, key);

    public void SetSubLocalKey(string table, string? key)
    {
        // Without a key the subtitle stays as it is, which is hidden on a new row.
        if (string.IsNullOrEmpty(key))
            return;
        _subtitle.SetActive(true);
        _subtitle.SetLocalizedString(table, key);
    }

    protected override void OnCreated() => Node.Require<Button>().Clicked += () => OnClickSettingButton?.Invoke(this);

    /// <summary>
    /// Raised at start and not at creation, which leaves the code that spawned the row time to
    /// subscribe and set ElementType.
    /// </summary>
    protected override void OnStart() => OnSettingButtonInit?.Invoke(this);

    private static void Show(Image image, Sprite sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        image.Node.SetActive(true);
    }

    private Image CreateSubicon()
    {
        var subicon = Node.AddChild(Ui.Group("Subicon").Anchor(1, 0.5f).At(-80, 0).With<Image>());
        // The layout's mirror list was filled before this node existed, so the node has to be
        // mirrored on its own.
        if (UiUtils.IsUiRtl())
            RectHorizontalMirror.SetMirror(subicon);
        return subicon.Require<Image>();
    }

    /// <summary>An arrow points the way the text reads; a switch reads the same in every language, as on the game's own page.</summary>
    private static void FaceReadingDirection(Node subicon, bool isArrow) =>
        subicon.LocalEuler = new Vector3(0, isArrow && UiUtils.IsUiRtl() ? 180 : 0, 0);
}
