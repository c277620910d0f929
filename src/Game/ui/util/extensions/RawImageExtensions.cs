public static class RawImageExtensions
{
    /// <summary>A texture is a sprite to our engine, so this is <see cref="ImageExtensions.SetSpriteAsync"/>.</summary>
    public static Task SetTextureAsync(this Image image, string path, bool useNativeSize = false) =>
        image.SetSpriteAsync(path, useNativeSize);
}
