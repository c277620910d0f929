public sealed partial class Vumo_Toast
{
    /// <summary>
    /// The plate itself is the root, so its text is directly at Content.
    /// </summary>
    [Template(DEFAULT_TEMPLATE_PATH)]
    internal static Node Layout(Vumo_Toast _) => Plate("Toast").Faded(0);
}
