public sealed partial class Toast
{
    /// <summary>
    /// The text lies at Bg/Content, as ContentPath expects; the group starts transparent.
    /// </summary>
    [Template(DEFAULT_TEMPLATE_PATH)]
    internal static Node Layout(Toast _) => Ui.Group("Toast", Plate("Bg")).Faded(0);
}
