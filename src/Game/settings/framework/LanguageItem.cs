namespace Kelpo.Dialog;

public sealed class LanguageItem : LanguageRow
{
    [Template(LanguagePanel.LANGUAGE_ITEM_PATH)]
    private static Node Layout(LanguageItem _) => RowLayout();
}
