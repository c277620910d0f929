using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

/// <summary>Stands in for the game's page in a phone's store, which no desktop program can open.</summary>
internal static class StorePageSheet
{
    public static void Show() =>
        Tell(
            "StorePageSheet",
            Words("StorePage-Close"),
            Title(Words("StorePage-Title")),
            Note("Note", Words("StorePage-Note").With(AppInfo.Version), lines: 3)
        );
}
