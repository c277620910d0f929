namespace Vumo;

/// <summary>Gives access to an image that shows a loaded picture: the one assigned, else the one on its node.</summary>
public sealed class Vumo_RawImage : Component
{
    private Image? rawImage;

    public Image? RawImage
    {
        get => rawImage ?? Node.Get<Image>();
        set => rawImage = value;
    }
}
