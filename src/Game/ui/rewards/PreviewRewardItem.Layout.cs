public sealed partial class PreviewRewardItem
{
    [Template(PATH)]
    private static Node Layout(PreviewRewardItem _) => Cell("PreviewRewardItem", share: 0.86f);
}
