namespace Zorbel.Engine;

/// <summary>What input fields and the host tell each other: who is typing, and the clipboard.</summary>
public sealed class TextEntry : EngineService
{
    private string _clipboard = "";

    public TextEntry()
    {
        ReadClipboard = () => _clipboard;
        WriteClipboard = text => _clipboard = text;
    }

    public static TextEntry Current => World.Service<TextEntry>();

    /// <summary>The host runs the system's text input while this is not null.</summary>
    public InputField? Focused { get; internal set; }

    /// <summary>Escape first leaves the field, as a phone's back key first closes its keyboard.</summary>
    public bool TakesBackKey => Focused is not null || EscapedInFrame == Time.FrameCount;

    /// <summary>Enter first ends the typing, and only a later press reaches the screen.</summary>
    public bool TakesEnterKey => Focused is not null || SubmittedInFrame == Time.FrameCount;

    internal long EscapedInFrame { get; set; } = -1;

    internal long SubmittedInFrame { get; set; } = -1;

    /// <summary>A host with a window replaces these two; without one the clipboard is the game's own.</summary>
    public Func<string> ReadClipboard { get; set; }

    public Action<string> WriteClipboard { get; set; }
}
