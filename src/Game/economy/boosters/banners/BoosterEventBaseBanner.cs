/// <summary>A race's banner along the bottom of the booster dialog.</summary>
public abstract class BoosterEventBaseBanner : Component
{
    private const float RestingY = 54;

    public void PlayEnterAnimation()
    {
        Node.SetAnchoredY(-202);
        new Sequence(Node)
            .Append(Node.TweenAnchoredY(RestingY, 0.2f))
            .Append(Node.TweenAnchoredY(51.6f, 0.06f))
            .Append(Node.TweenAnchoredY(RestingY, 0.07f));
    }

    /// <summary>The banner of a race that is not running yet: a bare node, until the race gives it a layout.</summary>
    protected static Task<T> Empty<T>(Node parent)
        where T : BoosterEventBaseBanner, new() =>
        Task.FromResult(parent.AddChild(Ui.Group(typeof(T).Name).Bottom()).Add<T>());
}
