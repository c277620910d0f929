public static partial class Kit
{
    public const string BubblePicture = "Kit/bubble_light.png";
    public const string BubbleArrowPicture = "Kit/bubble_light_arrow.png";

    /// <summary>A light speech bubble, for its contents to size.</summary>
    public static Node Bubble(string name) => Ui.Picture(name, BubblePicture);

    public static Node Bubble(string name, float width, float height) => Bubble(name).Sized(width, height);

    /// <summary>The "Arrow" of a bubble; it points down.</summary>
    public static Node BubbleArrow() => Ui.Picture("Arrow", BubbleArrowPicture);

    /// <summary>
    /// The "Arrow" of a chat bubble, at its side <paramref name="fromTop"/> below its top edge, pointing out at the
    /// picture of whoever speaks: on the left for a light bubble, on the right for the player's own blue one.
    /// </summary>
    public static Node SpeakerArrow(bool light, float fromTop)
    {
        // The arrow's outer edge lies on the bubble's outline, so its face opens the outline where it leaves.
        const float width = 46;
        const float height = 28;
        const float onOutline = 10.5f;
        var arrow = Ui.Picture("Arrow", light ? BubbleArrowPicture : "Kit/bubble_blue_arrow.png", width, height)
            .Rotated(light ? -90 : 90)
            .Top(fromTop - height / 2)
            .NoTouch();
        var side = -(width + height) / 2 + onOutline;
        return light ? arrow.Left(side) : arrow.Right(side);
    }
}
