public sealed partial class PreviewRewardItem
{
    [Template(PATH)]
    private static Node Layout(PreviewRewardItem self) => Cell("PreviewRewardItem", share: 0.86f);
}
