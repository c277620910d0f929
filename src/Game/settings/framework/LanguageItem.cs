/*
 * Puts the shared language row under the path that LanguagePanel spawns from.
 */
namespace Kelpo.Dialog;

public sealed class LanguageItem : LanguageRow
{
    [Template(LanguagePanel.LANGUAGE_ITEM_PATH)]
    internal static Node Layout(LanguageItem _) => RowLayout();
}
