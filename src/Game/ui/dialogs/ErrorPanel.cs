using Vumo;

/// <summary>The error message under the template by which the framework knows it, which takes its text ready-made.</summary>
public sealed class ErrorPanel : DialogShell<ErrorDialogContent>
{
    public const string DEFAULT_KEY = ErrorDialogContent.DEFAULT_KEY;

    public static void Show(string? text = null) =>
        Open<ErrorPanel>(
                Utils.GetCurrentUiCanvas(),
                ErrorDialogContent.PATH,
                content =>
                {
                    content.ShrinksToFit = false;
                    content.SetText(text);
                }
            )
            .Forget();

    public void SetText(string? text) => Content.SetText(text);

    [Template("Common/Prefabs/ErrorDialog")]
    internal static Node Layout(ErrorPanel self)
    {
        var shell = Layout(self, ErrorDialogContent.PATH);
        self.Content.ShrinksToFit = false;
        return shell;
    }
}
