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
    public static OnScreenKeyboard Open(string text)
    {
        PlatformLog.Write(Service, "open");
        var keyboard = new OnScreenKeyboard();
        KeyboardSheet.Show(text, keyboard.Close);
        return keyboard;
    }

    private void Close(string? text)
    {
        (Status, Text) = text is null ? (KeyboardStatus.Canceled, "") : (KeyboardStatus.Done, text);
        PlatformLog.Write(Service, Status == KeyboardStatus.Done ? "done" : "cancel", new { length = Text.Length });
    }
}
