/// <summary>The small reward of tip bubbles, offers and the pass.</summary>
public sealed partial class PreviewRewardItem : RewardView
{
    public const string PATH = "Vumo/Common/Prefabs/PreviewRewardItem";

    /// <summary>
    /// Fetched or added at each access, so the fades work whether or not the node already has a
    /// group.
    /// </summary>
    private CanvasGroup Group => Node.GetOrAddComponent<CanvasGroup>();

    /// <summary>
    /// The count is set on return, but the icon may still be loading, as Init does not wait for
    /// UpdateIcon.
    /// </summary>
    public static async Task<PreviewRewardItem> Show(RewardItem item, Node parent)
    {
        var preview = await AddressableUtils.AsyncLoadAsSceneObject<PreviewRewardItem>(PATH, parent);
        preview.Init(item);
        return preview;
    }

    public Tween FadeIn(float duration) => Group.TweenFade(1, duration);

    public Tween FadeOut(float duration) => Group.TweenFade(0, duration);

    public void SetAlpha(float alpha) => Group.Alpha = alpha;

    /// <summary>
    /// The rays become a child of this node and go to the back, behind the icon and the count.
    /// </summary>
    public async Task PlayLightAnimation() =>
        (await AddressableUtils.AsyncLoadAsSceneObject(Effects.LightRaysPath, Node)).Scaled(0.7f).SendToBack();
}
