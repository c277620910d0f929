using Vumo;

/// <summary>A message with one button; without a text of its own it says that something went wrong.</summary>
public sealed partial class ErrorDialogContent : DialogContent
{
    public const string PATH = "Vumo/Common/Prefabs/ErrorDialogContent";
    public const string DEFAULT_KEY = "ErrorPanel-Content";

    private Node _content = null!;

    /// <summary>Shows the message bare, without dimming what is behind it.</summary>
    public static Task<ErrorDialogContent> Show(Node? parent, string? table = null, string? key = null) =>
        Load<ErrorDialogContent>(PATH, parent, content => content.SetText(table, key));

    public static Task<ErrorDialogContent> ShowWithDefaultDialog(
        Node parent,
        string? table = null,
        string? key = null
    ) => Dialog.ShowContent<ErrorDialogContent>(parent, PATH, content => content.SetText(table, key));

    public void SetText(string? table, string? key)
    {
        if (string.IsNullOrEmpty(table) || string.IsNullOrEmpty(key))
            (table, key) = (StringTables.Kelpo, DEFAULT_KEY);
        _content.SetLocalizedString(table, key);
    }

    /// <summary>Shows a text that is ready-made, or the default one without it.</summary>
    public void SetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            SetText(null, null);
        else
            _content.Require<Text>().Value = text;
    }
}
