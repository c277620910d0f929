namespace Vumo;

/// <summary>Gives access to an image that shows a loaded picture: the one assigned, else the one on its node.</summary>
public sealed class Vumo_RawImage : Component
{
    public Image? RawImage
    {
        get => field ?? Node.Get<Image>();
        set;
    }
}
