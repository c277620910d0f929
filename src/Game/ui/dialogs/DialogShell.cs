namespace Vumo;

/// <summary>
/// The host of a dialog that is opened by a template path of its own and known by its content's name, so that the
/// path gives the whole dialog and no shell class stands beside each content.
/// </summary>
public sealed class DialogShell : DialogShell<DialogContent>
{
    /// <summary>The layout of the whole dialog: the host around a content of another template.</summary>
    public static Node Around(DialogShell self, string contentPath, bool shrinksToFit = true)
    {
        var shell = Layout(self, contentPath);
        self.Content.ShrinksToFit &= shrinksToFit;
        return shell;
    }
}
