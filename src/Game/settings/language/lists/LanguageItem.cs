/*
 * Puts the shared language row under the path that LanguageDialog spawns from.
 */
namespace Vumo;

public sealed class LanguageItem : LanguageRow
{
    public const string PATH = "Vumo/Settings/LanguageItem";

    [Template(PATH)]
    internal static Node Layout(LanguageItem _) => RowLayout();
}
