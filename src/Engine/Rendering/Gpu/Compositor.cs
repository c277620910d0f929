using System.Drawing;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>The passes that work on whole pictures.</summary>
internal sealed class Compositor(GL gl) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly ShaderProgram _overlay = new(gl, "screen.vert", "overlay.frag");
    private readonly ShaderProgram _trace = new(gl, "screen.vert", "trace.frag");
    private readonly ShaderProgram _surround = new(gl, "screen.vert", "surround.frag");

    /// <summary>Draws the four corners that the vertex shader in use makes up from their index.</summary>
    public void DrawQuad()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Overlay(CameraPicture picture, RenderTarget frame)
    {
        _overlay.Use();
        Blend(picture, picture.Area, frame);
    }

    public void Trace(CameraPicture picture, Outline outline, RenderTarget frame)
    {
        var width = outline.Width * frame.Height / Screen.Height;
        _trace.Use();
        _trace.Set("color", outline.Color);
        _trace.Set("width", width);
        _trace.Set("areaMin", new Vector2(picture.Area.Left, picture.Area.Top));
        _trace.Set("areaMax", new Vector2(picture.Area.Right - 1, picture.Area.Bottom - 1));
        Blend(picture, Rectangle.Inflate(picture.Area, (int)width + 1, (int)width + 1), frame);
    }

    public void Present(RenderTarget frame, int windowWidth, int windowHeight)
    {
        if (windowWidth > frame.Width || windowHeight > frame.Height)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
            _surround.Use();
            _surround.Set("windowSize", new Vector2(windowWidth, windowHeight));
            _surround.Set("frameSize", new Vector2(frame.Width, frame.Height));
            DrawQuad();
        }
        frame.CopyTo(
            0,
            new Rectangle(0, 0, frame.Width, frame.Height),
            (windowWidth - frame.Width) / 2,
            (windowHeight - frame.Height) / 2
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        _overlay.Dispose();
        _trace.Dispose();
        _surround.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void Blend(CameraPicture picture, Rectangle area, RenderTarget frame)
    {
        frame.Bind();
        gl.BindTexture(TextureTarget.Texture2D, picture.Target.Texture);
        gl.Enable(EnableCap.Blend);
        gl.Clip(area);
        DrawQuad();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }
}
