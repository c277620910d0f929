/// <summary>The heart in the booster dialog after a lost level: broken, or beating on while lives are infinite.</summary>
public sealed class FailedTips : Component
{
    private const string Normal = LoseHeartContainer.BrokenHeart;
    private const string Infinity = Icons.InfiniteHeart;
    private const float RestScale = 0.38f;

    /// <summary>The child that the component needs on its node.</summary>
    public static Node Icon() => Ui.Picture("Icon", Normal, 200).Scaled(RestScale).NoTouch();

    protected override void OnStart()
    {
        if (!Managers.Heart.IsInfinite())
            return;
        var icon = Node["Icon"];
        icon.Require<Image>().Sprite = Assets.Get<Sprite>(Infinity);
        new Sequence(Node)
            .Append(icon.TweenScale(RestScale, 0.2f))
            .Append(icon.TweenScale(0.58f, 0.13f))
            .Append(icon.TweenScale(0.3f, 0.17f))
            .Append(icon.TweenScale(0.42f, 0.13f))
            .Append(icon.TweenScale(RestScale, 0.1f))
            .Wait(1.4f)
            .Forever();
    }
}
