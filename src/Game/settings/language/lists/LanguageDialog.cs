/*
 * Shows the game's list of languages and remembers the open page in Current, so that Dismiss can
 * close it without a reference. OnStart fills the empty grid with LanguageItem rows.
 */
namespace Vumo;

/// <summary>The list of the offered languages.</summary>
public sealed class LanguageDialog : FullScreenPage
{
    private const string PATH = "Vumo/Settings/LanguageDialog";

    public static LanguageDialog? Current { get; private set; }

    public static Task<LanguageDialog> Show(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<LanguageDialog>(PATH, parent);

    /// <summary>
    /// Does nothing while no dialog exists.
    /// </summary>
    public static void Dismiss() => Current?.Close();

    protected override void OnCreated() => Current = this;

    protected override void OnStart()
    {
        base.OnStart();
        LanguageRow.Fill(Content, LanguageItem.PATH);
    }

    protected override void OnDestroyed()
    {
        // A second dialog may have replaced this one in Current, and its entry must stay.
        if (Current == this)
            Current = null;
    }

    [Template(PATH)]
    internal static Node Layout(LanguageDialog _) =>
        SettingsKit.Page(SettingsKit.Entry("Setting-Language"), LanguageRow.ListLayout());
}
