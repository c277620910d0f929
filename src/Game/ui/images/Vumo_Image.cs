/*
 * Puts a sprite on the Image of the same node and resizes it to the sprite's native size. A path
 * is loaded first and then takes the same route as a ready sprite.
 */
namespace Vumo;

/// <summary>Shows a sprite at its native size, also by asset path.</summary>
public sealed class Vumo_Image : Component
{
    private Image? image;

    /// <summary>
    /// Kept once found; while the lookup gives null, the next read looks again.
    /// </summary>
    public Image? Image => image ??= Node.Get<Image>();

    public void SetSpriteAsync(string path, Action<Sprite>? callback = null) => LoadSprite(path, callback).Forget();

    /// <summary>
    /// The size is set after the sprite because it is taken from it. The callback runs even when
    /// the node has no Image.
    /// </summary>
    public void SetSprite(Sprite sprite, Action<Sprite>? callback = null)
    {
        Image?.Sprite = sprite;
        Image?.SetNativeSize();
        callback?.Invoke(sprite);
    }

    private async Task LoadSprite(string path, Action<Sprite>? callback) =>
        SetSprite(await AddressableUtils.AsyncLoadAs<Sprite>(Node, path), callback);
}
