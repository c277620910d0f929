/*
 * Walks a canvas's node tree and either paints it with Skia or writes into a FrameRecord what
 * painting would draw. Paint and the public Describe set the fields and then start Visit, which
 * skips hidden nodes, multiplies in group alphas and hands the node to one of three methods, each
 * leading back to Visit for the children. A non-null _record is what selects describing.
 * Visibility rules belong in Visit, so that record and picture agree. The fields hold the state of
 * a single walk, so two walks must not overlap on one instance.
 */
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Draws a canvas's tree, parents before children, on a Skia canvas set up in screen pixels with y upwards.</summary>
internal sealed class CanvasPainter
{
    /// <summary>
    /// Half of one 8-bit step, about 0.00196: any alpha below it rounds to 0 in an 8-bit channel.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    /// <summary>
    /// DstIn keeps what is already in the layer, multiplied by the alpha of what is drawn over it.
    /// </summary>
    private readonly SKPaint _cutOut = new() { BlendMode = SKBlendMode.DstIn };
    private FrameRecord? _record;
    /// <summary>
    /// Used only while describing: the screen, narrowed by the rectangles of the masks around the
    /// current node.
    /// </summary>
    private Rect _clip;
    private SKCanvas _target = null!;
    private Canvas _canvas = null!;
    private Matrix3x2 _screenToDevice;
    private float _canvasPixelScale;

    public void Paint(Canvas canvas, SKCanvas target)
    {
        var device = target.TotalMatrix;
        _target = target;
        _canvas = canvas;
        // Matrix3x2 multiplies row vectors, so Skia's SkewY, the share of x in the new y, becomes
        // M12 and SkewX becomes M21.
        _screenToDevice = new(device.ScaleX, device.SkewY, device.SkewX, device.ScaleY, device.TransX, device.TransY);
        _canvasPixelScale = Math.Abs(device.ScaleX) * canvas.Scale;

        var saved = target.Save();
        // The walk never sees the nodes above the canvas, so their groups are multiplied in here;
        // it starts at the parent because Visit adds the canvas node's own group.
        Visit(canvas.Node, CanvasGroup.AlphaOf(canvas.Node.Parent));
        target.RestoreToCount(saved);
    }

    /// <summary>Writes down what painting the canvas's tree would draw, walking it just as painting does.</summary>
    public void Describe(Canvas canvas, FrameRecord record)
    {
        (_record, _canvas, _clip) = (record, canvas, new Rect(Vector2.Zero, Screen.Size));
        record.Add(canvas.Scale);
        try
        {
            Visit(canvas.Node, CanvasGroup.AlphaOf(canvas.Node.Parent));
        }
        finally
        {
            // A record left behind after an exception would make the next Paint describe instead
            // of draw.
            _record = null;
        }
    }

    private void Visit(Node node, float alpha)
    {
        if (!node.IsActive || IsDrawnElsewhere(node))
            return;
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        // Group alphas lie between 0 and 1, so nothing deeper can become visible again and the
        // whole subtree is dropped.
        if (alpha < Invisible)
            return;

        if (_record is { } record)
            Describe(node, alpha, record);
        else if (node.Get<Mask>() is { Enabled: true } mask)
            PaintMasked(node, mask, alpha);
        else
            PaintSubtree(node, alpha);
    }

    /// <summary>
    /// A nested canvas that sorts itself is not part of this picture, and a disabled one hides its
    /// subtree. The canvas being walked is exempt, or its own root would be skipped.
    /// </summary>
    private bool IsDrawnElsewhere(Node node) =>
        node.Get<Canvas>() is { } nested && nested != _canvas && (nested.OverrideSorting || !nested.Enabled);

    private void PaintSubtree(Node node, float alpha)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Graphic { Enabled: true } graphic)
                PaintGraphic(graphic, alpha);

        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], alpha);
    }

    private void Describe(Node node, float alpha, FrameRecord record)
    {
        var matrix = node.FlatMatrix();
        var clip = _clip;
        var mask = node.Get<Mask>() is { Enabled: true } enabled ? enabled : null;
        // Narrowed before the children are visited and put back at the end, so siblings do not
        // inherit this mask.
        if (mask is not null)
            _clip = Overlap(_clip, Bounds(matrix, node.Rect));
        // A mask is recorded even without a visible graphic, and an unbounded reach counts as
        // visible. The children are visited in any case, since they may lie outside their parent's
        // rectangle.
        var reach = Reach(node, matrix);
        // What the node's own graphics draw can show inside the masks above it.
        if (mask is not null || reach is not { } within || Overlap(_clip, within) is { Width: > 0, Height: > 0 })
        {
            record.Begin(reach);
            record.Add(matrix);
            record.Add(node.Rect);
            record.Add(alpha);
            record.Add(mask?.Shape);
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { Enabled: true } graphic)
                {
                    record.Add(graphic);
                    graphic.Describe(record);
                }
            }
        }
        for (var i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], alpha);
        _clip = clip;
    }

    /// <summary>The part of the screen that the node's own graphics can draw on, and its rectangle; null for anywhere.</summary>
    private static Rect? Reach(Node node, Matrix3x2 matrix)
    {
        var bounds = Bounds(matrix, node.Rect);
        var reach = bounds;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic graphic)
                continue;
            // One graphic without a bound makes the whole node unbounded.
            if (graphic.Reach(bounds) is not { } drawn)
                return null;
            reach = reach.Union(drawn);
        }
        return reach;
    }

    /// <summary>
    /// Rectangles that do not meet give a size of zero, not a negative one: 0 to 100 and 150 to 200
    /// yield -50, raised to 0.
    /// </summary>
    private static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle of the screen that holds a node's rectangle.</summary>
    private static Rect Bounds(Matrix3x2 matrix, Rect rect)
    {
        // All four corners are needed because the node may be rotated: a 10 by 10 square turned by
        // 45 degrees needs bounds about 14.1 wide.
        var a = Vector2.Transform(rect.Min, matrix);
        var b = Vector2.Transform(rect.Max, matrix);
        var c = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), matrix);
        var d = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), matrix);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        return new Rect(min, Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - min);
    }

    private void PaintGraphic(Graphic graphic, float alpha)
    {
        var saved = _target.Save();
        try
        {
            // A scale of 0 means that the node is collapsed on both axes, so there is nothing to
            // draw.
            if (Enter(graphic.Node, alpha) is { PixelScale: > 0 } context)
                graphic.Draw(context);
        }
        catch (Exception error)
        {
            // One broken picture must neither end the game nor fail again in every frame.
            graphic.Enabled = false;
            Log.Exception(new InvalidOperationException($"'{graphic.Node.Path}' cannot be drawn.", error));
        }
        // Reached after a failed draw too, so a half-finished graphic leaves no matrix, clip or
        // open layer to the next one.
        _target.RestoreToCount(saved);
    }

    private void PaintMasked(Node node, Mask mask, float alpha)
    {
        var saved = _target.Save();
        var context = Enter(node, alpha);
        _target.ClipRect(context.Bounds);
        if (!_target.IsClipEmpty)
        {
            // The layer keeps the subtree apart, so the shape cuts only the subtree and not what
            // was painted behind it.
            if (mask.Shape is not null)
                _target.SaveLayer();
            PaintSubtree(node, alpha);
            Enter(node, alpha);
            mask.Shape?.DrawSliced(context, context.Bounds, _cutOut);
        }
        _target.RestoreToCount(saved);
    }

    private DrawContext Enter(Node node, float alpha)
    {
        // SetMatrix replaces the current matrix instead of adding to it, so the device transform
        // has to be multiplied in, after the node's own.
        var m = node.FlatMatrix() * _screenToDevice;
        // Negating the second column turns the node's y axis downwards, as Skia's text and images expect.
        _target.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

        var rect = node.Rect;
        // Top and bottom swap with the sign: y from -20 to 30 becomes top -30 and bottom 20.
        var bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        // The longer of the two transformed unit axes, so rotation does not matter and a node
        // scaled 2 by 0.5 counts as 2.
        var pixelScale = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        return new DrawContext(_target, bounds, alpha, pixelScale, _canvasPixelScale);
    }
}
