namespace Zorbel.Platform;

/// <summary>How a request to the <see cref="BundleCache"/> ended.</summary>
/// <param name="Bundle">Null when the request failed, or when what arrived is not the bundle that was asked for.</param>
/// <param name="WasDownloaded">False when the bundle came from the cache.</param>
/// <param name="Error">Why the request failed; null when it did not.</param>
public sealed record BundleFetch(AssetBundle? Bundle, bool WasDownloaded = false, string? Error = null);
