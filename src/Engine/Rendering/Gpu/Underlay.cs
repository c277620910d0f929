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
    private FrameRecord _last = new();
    private FrameRecord _now = new();
    private RenderTarget? _copy;
    private Rectangle _copiedPart;
    private bool _isCopied;
    private bool _isTaken;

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
        (Camera, Kept, _isTaken) = (camera, null, false);
        if (camera < 0)
        {
            GiveBack();
            return;
        }
        _now.Clear();
        Describe(scene, camera, frame, _now);
        // A copy holds while nothing under the pile has changed since the frame that took it.
        var isUnchanged = _now.LooksLike(_last);
        (_last, _now) = (_now, _last);
        _isCopied &= isUnchanged;
        if (_isCopied && _copy is { } copy && _copiedPart.Contains(part))
            Kept = copy;
        // What changes in frame after frame, such as a fading cover, is drawn as it is rather than copied every time.
        _isTaken = Kept is null && isUnchanged;
        // Made before the frame hands the driver anything, so that the check of a new target waits for nothing.
        if (_isTaken)
            RenderTarget.EnsureColors(ref _copy, gl, frame.Width, frame.Height);
    }

    /// <summary>Copies what the part of the frame drawn holds so far, just before the camera's pile is drawn over it.</summary>
    public void Take(RenderTarget frame, Rectangle part)
    {
        if (!_isTaken || _copy is not { } copy)
            return;
        frame.CopyTo(copy.Framebuffer, part);
        (_copiedPart, _isCopied) = (part, true);
        Copies++;
    }

    /// <summary>Drops the copy of a frame in which a picture was not ready and was drawn as nothing.</summary>
    public void Forget() => _isCopied = false;

    public void Dispose() => _copy?.Dispose();

    private void GiveBack()
    {
        _copy?.Dispose();
        (_copy, _isCopied) = (null, false);
        _last.Clear();
        _last.Moving();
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
