namespace Zorbel.Platform;

/// <summary>Hands links to the system's browser or mail program; a link into the store shows a stand-in.</summary>
public static class LinkOpener
{
    public static void Open(Uri link)
    {
        // A query can carry an address or a token, so the log gets the page alone.
        PlatformLog.Write("links", "open", new { url = link.GetLeftPart(UriPartial.Path) });
        if (link.Scheme == "market")
            StorePageSheet.Show();
        else
            SystemShell.OpenLink(link);
    }

    /// <summary>A desktop has no social network's app to open, so the request is only logged.</summary>
    internal static void OpenSocialPage(string pageId, string username) =>
        PlatformLog.Write("links", "openFbPage", new { pageId, username });
}
