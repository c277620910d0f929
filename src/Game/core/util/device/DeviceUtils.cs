public static class DeviceUtils
{
    /// <summary>Opens a web, mail or store link. Anything else is logged and dropped.</summary>
    public static bool OpenURL(string? url)
    {
        // Addresses also come from the server and from link tags, and a desktop would run a file just as readily.
        if (
            Uri.TryCreate(url, UriKind.Absolute, out var link)
            && link.Scheme is "http" or "https" or "mailto" or "market"
        )
            LinkOpener.Open(link);
        else
            LogUtils.Warning($"Not a link, so not opened: {url}");
        return true;
    }

    public static string GetDeviceName() => CallBridge.PlatformClass.Call<string>("getDeviceName");
}
