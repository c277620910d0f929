namespace Zorbel.Platform;

/// <summary>Stands in for the game's page in a phone's store, which no desktop program can open.</summary>
internal static class StorePageSheet
{
    public static void Show()
    {
        var close = SystemSheet.Button("Close", SystemSheet.Words("StorePage-Close"));
        var sheet = SystemSheet.Create(
            "StorePageSheet",
            onDismissed: () => { },
            SystemSheet.Title(SystemSheet.Words("StorePage-Title")),
            SystemSheet.Note("Note", SystemSheet.Words("StorePage-Note").With(AppInfo.Version), lines: 3),
            close
        );
        close.OnClick(PlatformScreens.Show(sheet).Destroy);
    }
}
