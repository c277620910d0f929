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
}
