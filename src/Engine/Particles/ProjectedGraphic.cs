using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Flat art tied to world points: drawn in the canvas's order under a canvas, and facing the camera elsewhere.</summary>
public abstract class ProjectedGraphic : Graphic, IBillboard
{
    /// <summary>Lets one declaration, in canvas units, serve in the world as well.</summary>
    private const float UnitsPerWorldUnit = 100;

    private protected ProjectedGraphic() => TakesTouches = false;

    void IBillboard.Draw(SKCanvas canvas, Camera camera)
    {
        if (Canvas is not null)
            return;
        var pixelScale = Math.Abs(canvas.TotalMatrix.ScaleX);
        var saved = canvas.Save();
        canvas.Scale(1, -1);
        Paint(new DrawContext(canvas, SKRect.Empty, Alpha: 1, pixelScale, pixelScale), camera);
        canvas.RestoreToCount(saved);
    }

    internal sealed override void Draw(in DrawContext context) => Paint(context, camera: null);

    internal sealed override void Describe(FrameRecord record)
    {
        if (IsShowing)
            record.Moving();
    }

    void IBillboard.Describe(FrameRecord record)
    {
        if (Canvas is null)
            Describe(record);
    }

    /// <summary>Whether anything of it is on the screen now; what is shown moves from frame to frame.</summary>
    private protected abstract bool IsShowing { get; }

    protected override void OnEnabled() => RenderScene.Current.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Remove(this);

    private protected abstract void Paint(in DrawContext context, Camera? camera);

    /// <summary>Where a world point is painted, and how large a unit is there.</summary>
    private protected (Vector2 Point, float Scale) Project(Vector3 world, Camera? camera)
    {
        var point = camera?.WorldToScreen(world) ?? Node.ToLocal(world);
        return (new(point.X, -point.Y), camera?.PixelsPerUnit(point.Z) / UnitsPerWorldUnit ?? 1);
    }

    /// <summary>The distance between two world points, in the units that the art is declared in.</summary>
    private protected float Distance(Vector3 from, Vector3 to) =>
        Canvas is null ? Vector3.Distance(from, to) * UnitsPerWorldUnit : Vector2.Distance(from.XY(), to.XY());
}
