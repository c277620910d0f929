namespace Zorbel.Engine;

/// <summary>The host's side of input: events given here reach the game in the following frames.</summary>
public static class InputFeed
{
    private static InputService State => World.Service<InputService>();

    public static void Press(Vector2 position, int finger = 0) => State.FingerOf(finger).Press(position);

    public static void Move(Vector2 position, int finger = 0) => State.FingerOf(finger).Move(position);

    public static void Release(Vector2 position, int finger = 0) => State.FingerOf(finger).Release(position);

    /// <summary>Takes every finger off the screen without a click, as when the window is minimised.</summary>
    public static void Cancel() => State.CancelTouches();

    public static void Wheel(Vector2 notches) => State.AddWheel(notches);

    public static void Key(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        State.AddKeystroke(new Keystroke(key, modifiers));

    public static void Text(string text) => State.AddKeystroke(new Keystroke(Text: text));

    public static void Compose(string text) => State.AddKeystroke(new Keystroke(Composition: text));
}
