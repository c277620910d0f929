using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

/// <summary>Stands in for the store's review inside the game. Like the store, it never says what the player did.</summary>
public static class InAppReview
{
    private const string Service = "review";

    /// <summary>Whether the store is ready to show its sheet.</summary>
    public static async Task<bool> RequestAsync(CancellationToken token)
    {
        var isAvailable = Settings.GetBool("review.available", true) && Device.Reachability != Reachability.None;
        PlatformLog.Write(Service, "request", new { isAvailable });
        await Wait.Frame(token);
        return isAvailable;
    }

    /// <summary>Ends when the sheet has been closed.</summary>
    public static Task LaunchAsync(CancellationToken token)
    {
        PlatformLog.Write(Service, "launch");
        var sheet = Tell(
            "ReviewSheet",
            Words("Review-Close"),
            Ui.Row(
                "Stars",
                spacing: 8,
                [.. Enumerable.Range(0, 5).Select(_ => Ui.Picture("Star", "Kit/icon_star.png", 76))]
            ),
            Title(Words("Review-Title")),
            Note("Note", Words("Review-Note"), lines: 3)
        );
        return Wait.While(() => sheet.IsAlive(), token);
    }
}
