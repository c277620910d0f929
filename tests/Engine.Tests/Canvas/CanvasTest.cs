/*
 * Gives canvas tests their fixture: a root canvas in the scene, small builders for boxes and
 * sprites, simulated touches and a software render. Show puts a node under the root and runs a
 * frame, so it is laid out before a test measures it. Tap and Drag queue input and run the frames
 * that consume it.
 */
using System.Text;
using SkiaSharp;

namespace Zorbel.Engine.Tests;

/// <summary>A world with one canvas, a finger to touch it with and a way to see its pixels.</summary>
public abstract class CanvasTest : MotionTest
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected Node Root { get; }

    protected CanvasTest() => Root = Scenes.Root.AddChild(Ui.Canvas("Canvas"));

    protected static Node Box(string name, float width = 100, float height = 100, Color? color = null) =>
        Ui.Fill(name, color ?? Red).Sized(width, height);

    protected static Sprite Svg(string attributes, string body) =>
        Sprite.FromSvg(
            Encoding.UTF8.GetBytes($"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""")
        );

    /// <summary>The screen point at an offset from the middle.</summary>
    protected static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    protected static void Frames(int count = 1) => Run((float)count / World.StepsPerSecond);

    protected static void Tap(Vector2 point)
    {
        // Both events are queued at once, but the feed gives a finger one phase per frame, so the
        // tap needs two frames to be over.
        InputFeed.Press(point);
        InputFeed.Release(point);
        Frames(2);
    }

    protected static void Drag(Vector2 from, Vector2 by, int frames = 10, int restingFrames = 0)
    {
        InputFeed.Press(from);
        Frames();
        for (var i = 1; i <= frames; i++)
        {
            InputFeed.Move(from + by * i / frames);
            Frames();
        }
        // Holding the finger still before the release lets its speed die down, so that a scroll
        // view does not coast on.
        Frames(restingFrames);
        InputFeed.Release(from + by);
        Frames();
    }

    /// <summary>Draws every canvas as the renderer would, and reads pixels by their offset from the middle.</summary>
    protected static Func<float, float, SKColor> Render(float scale = 1)
    {
        Frames();
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var target = new SKCanvas(bitmap);
        target.Clear(SKColors.Black);
        // Moves the origin to the bottom left and turns y upwards, since bitmap rows count down.
        // The reader below undoes this: at scale 2, (10, 20) is 20 pixels right of the middle and
        // 40 rows above it.
        target.Translate(0, bitmap.Height);
        target.Scale(scale, -scale);
        RenderScene.Current.Sort();
        RenderScene.Current.Layers.ForEach(layer => layer.Draw(target));
        return (x, y) => bitmap.GetPixel((int)(bitmap.Width / 2 + x * scale), (int)(bitmap.Height / 2 - y * scale));
    }

    protected Node Show(Node node)
    {
        Root.AddChild(node);
        Frames();
        return node;
    }
}
