public static class ImageExtensions
{
    public static void SetAlpha(this Image image, float alpha) => image.Alpha = alpha;

    /// <summary>Loads a sprite for as long as the image lives, and shows it when it arrives.</summary>
    public static async Task SetSpriteAsync(this Image image, string path, bool useNativeSize = false)
    {
        var sprite = await AddressableUtils.AsyncLoadAs<Sprite>(image.Node, path);
        if (!image.IsAlive())
            return;
        image.Sprite = sprite;
        if (useNativeSize)
            image.SetNativeSize();
    }

    /// <summary>Shrinks an image that is wider than a size to that width, keeping its shape.</summary>
    public static void SetMaxSize(this Image image, float size)
    {
        var current = image.Node.Size;
        if (current.X > size)
            image.Node.SizeDelta = current * (size / current.X);
    }
}
