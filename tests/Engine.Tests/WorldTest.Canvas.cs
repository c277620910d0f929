/*
 * Gives tests a shared canvas, ready-made nodes to put on it and simulated touches. Show and Label
 * add to the canvas and step the world, while Tap and Drag feed InputFeed and step so that the
 * input is handled.
 */
using System.Text;

namespace Zorbel.Engine.Tests;

// One canvas, things to put on it and a finger to touch it with.
public abstract partial class WorldTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Looked up on each use, and added when the current scene root has none, as after a new Boot.
    /// </summary>
    protected static Node Root => Scenes.Root.Find("Canvas") ?? Scenes.Root.AddChild(Ui.Canvas("Canvas"));

    protected static Node Show(Node node)
    {
        Root.AddChild(node);
        Step();
        return node;
    }

    protected static Node Box(string name, float width = 100, float height = 100, Color? color = null) =>
        Ui.Fill(name, color ?? Red).Sized(width, height);

    protected static Text Label(Loc content, float width, float height, TextStyle? style = null) =>
        Show(Ui.Label("Label", content, style ?? new TextStyle { Size = 40 }).Sized(width, height)).Require<Text>();

    protected static Sprite Svg(string attributes, string body) =>
        Sprite.FromSvg(
            Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""")
        );

    /// <summary>The screen point at an offset from the middle.</summary>
    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void Tap(Vector2 point)
    {
        // Both events are queued before any step, so press and release fall between the same two
        // frames.
        InputFeed.Press(point);
        InputFeed.Release(point);
        Step(2);
    }

    protected static void Drag(Vector2 from, Vector2 by, int frames = 10, int restingFrames = 0)
    {
        InputFeed.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            // Counting from 1 makes the last move land exactly on the end point: with 10 frames
            // and 100 units, 10 per frame. The finger then stays down for the resting frames.
            InputFeed.Move(from + by * i / frames);
            Step();
        }

        Step(restingFrames);
        InputFeed.Release(from + by);
        Step();
    }
}
