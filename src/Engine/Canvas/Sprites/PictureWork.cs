namespace Zorbel.Engine;

/// <summary>The slow part of a picture: a run that never draws never pays for it, and one that does starts it early.</summary>
internal static class PictureWork
{
    public static bool WillBeDrawn { get; set; }

    public static Lazy<T> Ahead<T>(Func<T> work)
    {
        var result = new Lazy<T>(work);
        if (WillBeDrawn)
            Task.Run(() => result.Value);
        return result;
    }
}
