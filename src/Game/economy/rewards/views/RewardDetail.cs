/// <summary>A bubble that lists the rewards behind something the player tapped, and soon goes away by itself.</summary>
public sealed class RewardDetail : Component
{
    public const float ShowTime = 2;

    public const string PATH = "Common/Prefabs/RewardDetail";
    private const float FadeTime = 0.2f;
    private const float PreviewScale = 0.35f;
    private const float Spacing = 4;

    /// <summary>Holds the previews in a row, unless the caller gives it another layout.</summary>
    public Node Bg => Node["Bg"];

    /// <param name="perRow">Past this many rewards the bubble goes on in a new row, to stay narrow enough.</param>
    public static async Task<RewardDetail> Show(
        IEnumerable<RewardItem> rewardItems,
        Node parent,
        Vector2 anchoredPosition,
        int perRow = int.MaxValue
    )
    {
        var detail = await AddressableUtils.AsyncLoadAsSceneObject<RewardDetail>(PATH, parent);
        detail.Node.AnchoredPosition = anchoredPosition;
        detail.Fill([.. rewardItems], perRow).Forget();
        return detail;
    }

    public void FadeOut() => Node.TweenFade(0, FadeTime).Then(Node.Destroy);

    protected override void OnStart()
    {
        Node.TweenFade(1, FadeTime);
        Node.ScheduleTask(ShowTime, FadeOut);
    }

    [Template(PATH)]
    internal static Node Layout(RewardDetail _) =>
        Ui.Group(
                "RewardDetail",
                Kit.Bubble("Bg").AsRow(Spacing).Padded(20).Fitted().Pivot(0.5f, 0).AtY(14),
                Kit.BubbleArrow().AtY(10)
            )
            .NoTouch()
            .Faded(0);

    private async Task Fill(List<RewardItem> rewards, int perRow)
    {
        var rows = rewards.Chunk(Math.Max(1, perRow)).ToList();
        if (rows.Count > 1)
            Bg.Require<LineLayout>().Axis = Axis.Vertical;
        foreach (var row in rows)
        {
            var line = rows.Count > 1 ? Bg.AddChild(Ui.Row("Row", Spacing)) : Bg;
            foreach (var reward in row)
            {
                // A row goes by its children's sizes and not their scales, so each preview stands in a slot.
                var slot = line.AddChild(Ui.Group("Slot").Sized(RewardView.Size * PreviewScale));
                (await PreviewRewardItem.Show(reward, slot)).Node.SetScale(PreviewScale);
            }
        }
    }
}
