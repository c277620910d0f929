public sealed partial class PreviewRewardItem
{
    [Template(PATH)]
    private static Node Layout(PreviewRewardItem self) => Cell("PreviewRewardItem");
}
