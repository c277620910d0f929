// PENDING: owner replaces this
namespace Kelpo.Scripts;

public class UrlSpriteLoader
{
    /// <summary>
    /// Created with the type's static state, so callers share one instance.
    /// </summary>
    public static UrlSpriteLoader Instance { get; } = new();

    public void SetBuiltinAssetBundle(string bundle, string folder) { }
}
