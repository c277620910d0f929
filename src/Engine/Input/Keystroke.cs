namespace Zorbel.Engine;

/// <summary>One keyboard event: a key, typed text, or the text that an input method is still composing.</summary>
public readonly record struct Keystroke(
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string? Text = null,
    string? Composition = null
);
