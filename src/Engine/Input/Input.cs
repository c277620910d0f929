namespace Zorbel.Engine;

/// <summary>What the player's fingers, wheel and keys did in this frame.</summary>
public static class Input
{
    /// <summary>The fingers on the screen, oldest first, including those lifted in this frame.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    public static int TouchCount => State.Touches.Count;

    /// <summary>Where finger 0 is, pressed or not.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel => State.Wheel;

    /// <summary>This frame's keyboard events in the order they happened.</summary>
    public static IReadOnlyList<Keystroke> Keystrokes => State.Keystrokes;

    /// <summary>Whether the player has touched, moved, scrolled and typed nothing for a while.</summary>
    /// <remarks>Motions that only decorate rest then (see <see cref="ClipPlayer.IsAmbient"/>), so that a screen on
    /// which nothing happens costs next to nothing to show; the next input wakes them.</remarks>
    public static bool IsLeftAlone => State.FramesWithoutInput >= InputService.FramesBeforeLeftAlone;

    private static InputService State => World.Service<InputService>();

    public static Touch GetTouch(int index) => State.Touches[index];

    public static bool WasPressed(Key key)
    {
        foreach (var stroke in State.Keystrokes)
            if (stroke.Key == key)
                return true;
        return false;
    }
}
