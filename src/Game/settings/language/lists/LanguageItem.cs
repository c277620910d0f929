namespace Vumo;

public sealed class LanguageItem : LanguageRow
{
    public const string PATH = "Vumo/Settings/LanguageItem";

    [Template(PATH)]
    private static Node Layout(LanguageItem _) => RowLayout();
}
