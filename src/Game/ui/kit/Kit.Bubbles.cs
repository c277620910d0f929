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
        // Twelve of the picture's 32 units lie over the bubble's edge, so that its face opens the outline there.
        const float width = 28;
        const float height = 46;
        const float over = width * 12 / 32;
        var arrow = Ui.Picture("Arrow", light ? "Kit/bubble_light_side.png" : "Kit/bubble_blue_side.png", width, height)
            .Top(fromTop - height / 2)
            .NoTouch();
        return light ? arrow.Left(over - width) : arrow.Right(over - width);
    }
}
