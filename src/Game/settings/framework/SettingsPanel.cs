/*
 * Opens the framework's settings page and fills its list with the rows that a caller names. After
 * Show has loaded the page, the opener passes the elements to SetElements and may set the actions
 * for restoring and reviewing. Each element becomes a line or a SettingButton, whose events lead
 * to OnRowInit and OnRowClicked. Current and IsShowing are static and follow the page from
 * creation to destruction.
 */
namespace Kelpo.Dialog;

/// <summary>The framework's settings page, which builds the rows that its opener asks for.</summary>
public sealed partial class SettingsPanel : FullScreenPage
{
    public const string BUTTON_PATH = "SettingsPanel/SettomgButton";
    public const string LINE_PATH = "SettingsPanel/SettingLine";
    public const string SETTINGS_STRING_TABLE = StringTables.Setting;

    /// <summary>
    /// Holds only what SetElements made; nodes from direct calls to CreateLine or CreateButton are
    /// not in it and outlast the next SetElements.
    /// </summary>
    private readonly List<Node> settingElementObjs = [];

    public enum SettingElements
    {
        Line,
        Sound,
        Music,
        Vibration,
        Language,
        Restore,
        SignIn,
        Facebook,
        ContactUs,
        ReviewUS,
        About,
        DeleteAccount,
    }

    /// <summary>
    /// Set at creation, while IsShowing turns true only at start, so Current can be set while
    /// IsShowing is still false.
    /// </summary>
    public static SettingsPanel? Current { get; private set; }
    public static bool IsShowing { get; private set; }

    public Action? OnRestoreClickedAction { get; set; }
    public Action? OnReviewUsClickedAction { get; set; }

    public static Task<SettingsPanel> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<SettingsPanel>(DialogUtils.SettingPanel, parent);

    public void SetElements(IEnumerable<SettingElements> elements)
    {
        // The new rows replace the earlier ones: passing Sound, Line, About leaves three nodes in
        // that order, whatever was there before.
        settingElementObjs.ForEach(row => row.Destroy());
        settingElementObjs.Clear();
        foreach (var element in elements)
            settingElementObjs.Add(
                element == SettingElements.Line ? CreateLine(Content) : CreateButton(element, Content)
            );
    }

    public Node CreateLine(Node parent) => Assets.Spawn(LINE_PATH, parent);

    public Node CreateButton(SettingElements element, Node parent)
    {
        var row = Assets.Spawn(BUTTON_PATH, parent).Require<SettingButton>();
        // The pattern does not match null, so an element without a look gives a row with no style
        // or text.
        if (LookOf(element) is var (style, title, subtitle))
        {
            row.SetStyle(style);
            row.SetLocalKey(SETTINGS_STRING_TABLE, title);
            row.SetSubLocalKey(SETTINGS_STRING_TABLE, subtitle);
        }
        // These three lines must run before the row starts, because its OnStart raises the init
        // event and OnRowInit then reads ElementType.
        row.ElementType = element;
        row.OnSettingButtonInit += OnRowInit;
        row.OnClickSettingButton += OnRowClicked;
        return row.Node;
    }

    protected override void OnCreated() => Current = this;

    protected override void OnStart()
    {
        base.OnStart();
        IsShowing = true;
        Managers.Analytics.LogEvent("Setting_dialog_show");
    }

    protected override void OnDestroyed()
    {
        IsShowing = false;
        // If a newer page has already taken over Current, the end of this one must not clear it.
        if (Current == this)
            Current = null;
    }

    [Template("SettingsPanel/SettingsPanel")]
    internal static Node Layout(SettingsPanel _) =>
        SettingsKit.FrameworkPage(SettingsKit.Entry("Setting-Title"), SettingsKit.List());

    [Template(LINE_PATH)]
    internal static Node LineLayout() => SettingsKit.Line().High(4).Tinted(Color.White.WithAlpha(0.35f));
}
