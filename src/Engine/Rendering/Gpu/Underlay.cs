using System.Drawing;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>
/// What a frame holds under a pile that is drawn straight over it: the flat parts of the cameras before the pile's.
/// While they stay as they were, a copy of them is kept, and the frames of a fall lay it only where no goods stand,
/// after the goods, rather than have the flat parts drawn whole under them in every frame.
/// </summary>
internal sealed class Underlay(GL gl) : IDisposable
{
    private FrameRecord _copied = new();
    private FrameRecord _now = new();
    private RenderTarget? _copy;
    private Rectangle _copiedPart;
    private bool _isCopied;

    /// <summary>The index of the camera whose pile this frame draws over the underlay; -1 for none.</summary>
    public int Camera { get; private set; } = -1;

    /// <summary>The copy to lay under the camera's pile in this frame, in place of drawing what it holds; or null.</summary>
    public RenderTarget? Kept { get; private set; }

    /// <summary>How many times the flat parts under a pile have been copied, to be laid in the frames after.</summary>
    public long Copies { get; private set; }

    /// <summary>
    /// Notes what lies under the pile of a camera that this frame draws straight over a part of the frame, and whether
    /// the copy kept of it still holds there; a camera of -1 gives the copy back.
    /// </summary>
    public void Look(RenderScene scene, int camera, RenderTarget frame, Rectangle part)
    {
        Camera = camera;
        Kept = null;
        if (camera < 0)
        {
            GiveBack();
            return;
        }
        _now.Clear();
        Describe(scene, camera, frame, _now);
        if (
            _isCopied
            && _copy is { } copy
            && copy.Width == frame.Width
            && copy.Height == frame.Height
            && _copiedPart.Contains(part)
        )
            Kept = _now.LooksLike(_copied) ? copy : null;
        // Made before the frame hands the driver anything, so that the check of a new target waits for nothing.
        if (Kept is null)
            RenderTarget.Ensure(ref _copy, gl, frame.Width, frame.Height);
    }

    /// <summary>Copies what the part of the frame drawn holds so far, just before the camera's pile is drawn over it.</summary>
    public void Take(RenderTarget frame, Rectangle part)
    {
        if (Kept is not null || _copy is not { } copy)
            return;
        frame.CopyTo(copy.Framebuffer, part);
        (_copied, _now, _copiedPart) = (_now, _copied, part);
        _isCopied = true;
        Copies++;
    }

    /// <summary>Drops the copy of a frame in which a picture was not ready and was drawn as nothing.</summary>
    public void Forget() => _isCopied = false;

    public void Dispose() => _copy?.Dispose();

    private void GiveBack()
    {
        _copy?.Dispose();
        (_copy, _isCopied) = (null, false);
    }

    /// <summary>Writes down what the frame draws before the pile: the cameras before its own, and its own clear.</summary>
    private static void Describe(RenderScene scene, int camera, RenderTarget frame, FrameRecord record)
    {
        record.Add(frame.Width);
        record.Add(frame.Height);
        for (var i = 0; i <= camera; i++)
        {
            var before = scene.Cameras[i];
            record.Add(before);
            record.Add(before.ClearColor);
            if (i == camera)
                break;
            foreach (var billboard in scene.Billboards)
            {
                if (before.Sees(billboard.Node.Layer))
                    billboard.Describe(record);
            }
            foreach (var layer in scene.Layers)
            {
                if (layer.Camera == before)
                {
                    record.Add(layer);
                    layer.Describe(record);
                }
            }
        }
    }
}
