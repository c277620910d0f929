public sealed partial class AddNumberToast
{
    /// <summary>
    /// Starts invisible because OnStart fades it in; OnStart also finds "Text" by name.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(AddNumberToast _) =>
        Ui.Group("AddNumberToast", Kit.Title("Text", "", 40, Hue.Gold).Wide(220)).NoTouch().Faded(0);
}
