using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>
/// Has a software rasteriser give back the commands that it binned for the screens before. It sorts the draws between
/// two flushes into a scene while its threads draw the earlier ones, makes another scene whenever all are busy, and a
/// scene frees what it holds only when it is next used, the first idle one first. So the scenes that only a busy frame
/// needed keep megabytes of its commands until a frame as busy comes again, and the process grows by them level after
/// level. A burst of empty passes, each sent while the ones before are still being drawn, uses every scene once more.
/// </summary>
internal sealed class BinnedCommands(GL gl) : IDisposable
{
    // A few more than the rasteriser has made for the game in fifty levels, so that the burst reaches the last of them.
    private const int Passes = 16;

    // Big enough that a pass is still being drawn when the next one is sent; small enough to cost nothing to clear.
    private const int Size = 256;

    private RenderTarget? _target;

    /// <summary>Waits for what was asked of the driver, then has each scene emptied.</summary>
    public void GiveBack()
    {
        gl.Finish();
        var target = RenderTarget.Ensure(ref _target, gl, Size, Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        for (var i = 0; i < Passes; i++)
        {
            target.Bind();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            gl.Flush();
        }
    }

    public void Dispose() => _target?.Dispose();
}
