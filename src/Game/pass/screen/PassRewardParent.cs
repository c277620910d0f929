/// <summary>The rewards of a claim, floating up from their item and fading away.</summary>
public sealed class PassRewardParent : Component
{
    private const float PreviewScale = 0.45f;

    private CanvasGroup _canvasGroup = null!;

    /// <summary>A row of previews for up to five rewards, then three or four to a row.</summary>
    public static float WidthFor(int count) =>
        count switch
        {
            < 6 => count * 95,
            6 => 285,
            _ => 380,
        };

    public async Task PlayAnim(IReadOnlyList<RewardItem> rewards)
    {
        Node.SetLength(Axis.Horizontal, WidthFor(rewards.Count));
        List<PreviewRewardItem> previews = [];
        foreach (var reward in rewards)
        {
            var preview = await PreviewRewardItem.Show(reward, Node);
            preview.Node.SetScale(0);
            preview.SetAlpha(0);
            previews.Add(preview);
        }
        foreach (var preview in previews)
        {
            _ = preview.FadeIn(1);
            _ = preview.Node.TweenScale(PreviewScale, 0.2f);
        }

        UiUtils.ForceRefreshLayout(Node);
        _ = Node.TweenLocalMoveY(Node.LocalPosition.Y + 200, 1.8f);
        await Wait.Seconds(1.35f, Lifetime);
        _ = _canvasGroup.TweenFade(0, 0.45f);
        await Wait.Seconds(0.45f, Lifetime);
        _canvasGroup.Alpha = 1;
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = 0 };
        previews.ForEach(preview => preview.Node.Destroy());
    }

    protected override void OnCreated() => _canvasGroup = Node.GetOrAddComponent<CanvasGroup>();
}
