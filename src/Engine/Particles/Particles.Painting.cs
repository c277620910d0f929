/*
 * Draws the live particles as moved, turned, scaled and tinted copies of their emitter's sprite.
 * The outer Paint walks the swarms in emitter order and skips empty ones; the inner one fetches a
 * single image per swarm and sets up the canvas afresh for each particle. Brush is shared by all
 * effects, so its blend mode, opacity and filter are set again before they are used.
 */
using SkiaSharp;

namespace Zorbel.Engine;

public sealed partial class Particles
{
    // Drawing happens on the main thread only, so all effects share one paint.
    private static readonly SKPaint Brush = new();
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    // Paused, the particles hold still where they are.
    private protected override bool IsShowing =>
        !_isPaused && Array.Exists(Swarms, static swarm => swarm.Particles.Length > 0);

    private protected override void Paint(in DrawContext context, Camera? camera)
    {
        foreach (var swarm in Swarms)
        {
            if (swarm.Particles.Length > 0)
                Paint(context, camera, swarm);
        }
    }

    private void Paint(in DrawContext context, Camera? camera, Swarm swarm)
    {
        var emitter = swarm.Emitter;
        // One raster at the largest size serves every particle, however it grows and shrinks.
        var largest = swarm.Sprite.Size * (emitter.Size.Max / swarm.Sprite.Size.X);
        // Held still, a soft picture is drawn from its exact pixels, as a screen at rest always showed it.
        var isChanging = emitter.IsChanging && !_isPaused;
        // Asked for ahead of the gathering check, so a gathering pass makes this request too and
        // leaves out only the drawing.
        var image = swarm.Sprite.ImageFor(context, largest, mipmapped: true, isChanging);
        if (image is null || RasterBatch.IsGathering)
            return;

        var canvas = context.Canvas;
        // One unit wide about the origin, so scaling by size gives the width: a 64 by 32 sprite
        // spans -0.25 to 0.25 in height.
        var shape = new SKRect(-0.5f, -largest.Y / largest.X / 2, 0.5f, largest.Y / largest.X / 2);
        Brush.BlendMode = emitter.Glows ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        foreach (ref readonly var particle in swarm.Particles)
        {
            var life = particle.Age / particle.Life;
            var color = emitter.Colors[particle.Tint] * Color;
            var (origin, scale) = Project(emitter.Attached ? Node.Position : particle.Origin, camera);
            var size = particle.Size * emitter.Grow.At(life) * scale;
            var heading = emitter.FacesFlight
                ? float.RadiansToDegrees(MathF.Atan2(particle.Velocity.Y, particle.Velocity.X))
                : 0;

            Brush.ColorF = new SKColorF(1, 1, 1, Maths.Clamp01(color.A * emitter.Fade.At(life) * context.Alpha));
            Brush.ColorFilter = Tint(color);
            canvas.Save();
            canvas.Translate(origin.X + particle.Offset.X * scale, origin.Y - particle.Offset.Y * scale);
            // Angles run anticlockwise but the canvas turns clockwise, hence the minus signs.
            canvas.RotateDegrees(-particle.Angle - heading);
            // The cosine squashes the height to mimic a flip: with Flutter 1 the picture is
            // edge-on at 0.5 seconds and upside down at 1.
            canvas.Scale(size, size * MathF.Cos(particle.Age * particle.Flutter * MathF.PI));
            canvas.DrawImage(image, shape, Sampling, Brush);
            canvas.Restore();
        }
    }

    private static SKColorFilter Tint(Color color)
    {
        // Opacity stays out of the key, as the brush carries it; a fading particle thus reuses one
        // filter.
        var key = (SKColor)new SKColorF(color.R, color.G, color.B);
        if (!Tints.TryGetValue(key, out var filter))
            Tints[key] = filter = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
        return filter;
    }
}
