namespace Zorbel.Platform;

/// <summary>
/// Stands in for the phone's on-screen keyboard with a plain sheet: a field, Done and Cancel. Like the phone's, it
/// is opened and then watched: <see cref="IsVisible"/> turns false on a later frame, once the player has closed it.
/// </summary>
public sealed class OnScreenKeyboard
{
    private const string Service = "keyboard";

    private OnScreenKeyboard() { }

    public KeyboardStatus Status { get; private set; } = KeyboardStatus.Visible;

    public bool IsVisible => Status == KeyboardStatus.Visible;

    /// <summary>What the field held when the player closed it with Done; empty otherwise.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Shows the sheet with the field focused, holding <paramref name="text"/>.</summary>
    /// <param name="look">
    /// Builds the sheet in the look of the game that asks, given the text and where its answer goes: the text on Done,
    /// null on Cancel. Without it the plain sheet is shown.
    /// </param>
    public static OnScreenKeyboard Open(string text, Func<string, Action<string?>, Node>? look = null)
    {
        PlatformLog.Write(Service, "open");
        var keyboard = new OnScreenKeyboard();
        if (look is null)
            KeyboardSheet.Show(text, keyboard.Close);
        else
            PlatformScreens.Show(look(text, new Answer<string?>(keyboard.Close).Give));
        return keyboard;
    }

    private void Close(string? text)
    {
        (Status, Text) = text is null ? (KeyboardStatus.Canceled, "") : (KeyboardStatus.Done, text);
        PlatformLog.Write(Service, Status == KeyboardStatus.Done ? "done" : "cancel", new { length = Text.Length });
    }
}
