namespace Quillmoor.SpecialCollectible;

/// <summary>The level's counter of collectibles, beside the clock; there is none below the unlock level.</summary>
public sealed class SpecialColHud : EventCounter
{
    public static SpecialColHud? Current { get; private set; }

    public Node SpecialRect => Node["Special"];

    public static Node Layout() => new SpecialColHud().Layout("Special", SpecialColIcons.Locked);

    protected override void OnCreated()
    {
        Current = this;
        if (!Managers.SpecialCol.IsActive())
            Node.SetActive(false);
    }

    protected override void OnStart() => Icon.SetSpriteAsync(Managers.SpecialCol.GetCurrSpecialIconPath()).Forget();

    protected override void OnDestroyed()
    {
        if (Current == this)
            Current = null;
    }
}
