public static partial class Kit
{
    public const string BubblePicture = "Kit/bubble_light.png";
    public const string BubbleArrowPicture = "Kit/bubble_light_arrow.png";

    /// <summary>A light speech bubble, for its contents to size.</summary>
    public static Node Bubble(string name) => Ui.Picture(name, BubblePicture);

    public static Node Bubble(string name, float width, float height) => Bubble(name).Sized(width, height);

    /// <summary>The "Arrow" of a bubble; it points down.</summary>
    public static Node BubbleArrow() => Ui.Picture("Arrow", BubbleArrowPicture);
}
