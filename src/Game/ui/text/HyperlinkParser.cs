/// <summary>Opens the link that the player taps inside the text on its node.</summary>
public sealed class HyperlinkParser : Component, IClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Require<Text>().LinkAt(pointer.Position) is { } link)
            DeviceUtils.OpenURL(link);
    }
}
