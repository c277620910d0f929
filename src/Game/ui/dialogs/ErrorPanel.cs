using Kelpo.Dialog;

/// <summary>The panel form of the error message, which takes its text ready-made.</summary>
public sealed partial class ErrorPanel : Component
{
    public const string DEFAULT_KEY = "ErrorPanel-Content";

    private Text _content = null!;

    public static void Show(string? text = null) => Open(text).Forget();

    public void SetText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            _content.SetLocalizedString(StringTables.Kelpo, DEFAULT_KEY);
        else
            _content.Value = text;
    }

    private static async Task Open(string? text)
    {
        var node = await AddressableUtils.AsyncLoadAsSceneObject(DialogUtils.ErrorPanel, Utils.GetCurrentUiCanvas());
        node.Require<ErrorPanel>().SetText(text);
    }
}
