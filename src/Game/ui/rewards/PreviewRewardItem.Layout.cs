public sealed partial class PreviewRewardItem
{
    /// <summary>
    /// Carries the PATH that Show loads. With this share the icon is scaled to 0.8 * 0.86 = 0.688.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PreviewRewardItem _) => Cell("PreviewRewardItem", share: 0.86f);
}
