using Kelpo.Scripts;

namespace Kelpo.UI;

/// <summary>An image that shows the picture of the address it was last given.</summary>
public sealed class UrlImage : Image
{
    private string? _url;

    /// <summary>Shows a sprite that has no address; a load still under way is dropped.</summary>
    public void ShowInstead(Sprite sprite) => (_url, Sprite) = (null, sprite);

    public async Task SetUrlSpriteAsync(string? url, bool nativeSize = false)
    {
        _url = url;
        var sprite = await UrlSpriteLoader.Instance.LoadUrl(url);
        if (!this.IsAlive() || _url != url)
            return;

        Sprite = sprite;
        if (nativeSize)
            SetNativeSize();
    }
}
