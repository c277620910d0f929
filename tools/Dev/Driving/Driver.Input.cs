namespace Zorbel.Dev;

// Numbers are measured as in a screenshot, from the top left; a Vector2 is the engine's point, from the bottom left.
public partial class Driver
{
    // A player does not hit what has only just appeared or is still sliding in.
    private const int SteadyFrames = 12;
    private const float SteadyPixels = 2;

    // A button rests after a click. One that is still off after this long is off for good, and is tapped as it is.
    private const int RestingFrames = 90;

    /// <summary>Taps a text or a "/Node/Path" as soon as it is within reach and holds still.</summary>
    public Driver Tap(string target)
    {
        Vector2? point = null;
        var steady = 0;
        Until(HoldsStill, Patience, $"\"{target}\" to tap");
        return Tap(point!.Value);

        bool HoldsStill()
        {
            (var before, point) = (point, Sight.PointOf(target));
            steady = (point - before)?.Length() < SteadyPixels ? steady + 1 : 0;
            return steady >= SteadyFrames && (steady >= RestingFrames || !IsResting(point!.Value));
        }
    }

    public Driver Tap(float x, float y) => Tap(FromTopLeft(x, y));

    public Driver Tap(Vector2 point)
    {
        InputFeed.Press(point);
        Frames(2);
        InputFeed.Release(point);
        return Frames(2);
    }

    public Driver Drag(float fromX, float fromY, float toX, float toY, float seconds = 0.3f) =>
        Drag(FromTopLeft(fromX, fromY), FromTopLeft(toX, toY), seconds);

    public Driver Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var moves = Math.Max(1, (int)(seconds * World.StepsPerSecond));
        InputFeed.Press(from);
        for (var i = 1; i <= moves; i++)
        {
            Frames();
            InputFeed.Move(Vector2.Lerp(from, to, (float)i / moves));
        }
        Frames();
        InputFeed.Release(to);
        return Frames(2);
    }

    /// <summary>Types into the input field that has the focus.</summary>
    public Driver Type(string text)
    {
        if (TextEntry.Current.Focused is null)
            throw new StepFailedException("No input field has the focus; tap one first.");
        InputFeed.Text(text);
        return Frames(2);
    }

    public Driver Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputFeed.Key(key, modifiers);
        return Frames(2);
    }

    /// <summary>Presses the back key, after the moment that a screen just asked for needs to open.</summary>
    public Driver Back() => Frames(SteadyFrames).Press(Key.Escape);

    /// <summary>Presses Enter, which presses the main button of the topmost dialog, after the same moment.</summary>
    public Driver Enter() => Frames(SteadyFrames).Press(Key.Enter);

    public Driver Link(string url)
    {
        Links.Deliver(url);
        return Frames(2);
    }

    /// <summary>Names the file that the system's file dialog gives from now on.</summary>
    public Driver Pick(string path)
    {
        Shell.ImageToPick = Path.GetFullPath(path);
        return this;
    }

    /// <summary>Minimises the window for a while and restores it.</summary>
    public Driver Minimise(double seconds)
    {
        App.SetFocus(false);
        App.SetPaused(true);
        Frames();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        App.SetPaused(false);
        App.SetFocus(true);
        return Frames();
    }

    /// <summary>Turns to another window for a while of game time, which goes on meanwhile, and comes back.</summary>
    public Driver Unfocus(double seconds)
    {
        App.SetFocus(false);
        Wait(seconds);
        App.SetFocus(true);
        return Frames();
    }

    private static bool IsResting(Vector2 point) => Pointers.NodeAt(point)?.GetInParents<Control>()?.IsUsable == false;

    private static Vector2 FromTopLeft(float x, float y) => new(x, Screen.Height - y);
}
