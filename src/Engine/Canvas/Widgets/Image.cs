namespace Zorbel.Engine;

/// <summary>Shows a sprite, tinted by its colour, or the plain colour when it has none.</summary>
public partial class Image : Graphic, ILayoutSize
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the whole sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The scale of a sliced sprite's border, or of a tiled one's tiles.</summary>
    /// <remarks>Unless it is set, a border at the sides only follows the height, so that a pill's ends stay round.</remarks>
    public float? BorderScale { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillDirection FillDirection { get; set; }

    public bool Grey { get; set; }

    /// <summary>Adds its light to what lies behind, for glows and rays.</summary>
    public bool Additive { get; set; }

    /// <summary>Shown instead of the sprite while a control is pressed.</summary>
    internal Sprite? StateSprite { get; set; }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Node.AnchorMax = Node.AnchorMin;
        Node.SizeDelta = Sprite.Size;
    }

    float ILayoutSize.Preferred(Axis axis) =>
        Sprite is null ? 0 : (Sprite.HasBorder ? Sprite.Border.Total * (BorderScale ?? 1) : Sprite.Size).Along(axis);
}
