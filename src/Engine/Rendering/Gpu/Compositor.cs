using System.Drawing;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>The passes that work on whole pictures.</summary>
internal sealed class Compositor(GL gl) : IDisposable
{
    private readonly uint _noVertices = gl.GenVertexArray();

    // Compiled with the renderer, before the first frame: a tap may be the first to trace an outline.
    private readonly ShaderProgram _overlay = new ShaderProgram(gl, "screen.vert", "overlay.frag").Linked();
    private readonly ShaderProgram _trace = new ShaderProgram(gl, "screen.vert", "trace.frag").Linked();
    private readonly ShaderProgram _surround = new ShaderProgram(gl, "screen.vert", "surround.frag").Linked();
    private readonly ShaderProgram _underlay = new ShaderProgram(gl, "far.vert", "overlay.frag").Linked();

    // The frame halved and halved again, down to a few dozen pixels across: a blur that costs a few copies.
    private readonly RenderTarget?[] _halves = new RenderTarget?[16];

    // What is beside the frame, drawn at an eighth of the window's size and enlarged: it holds nothing sharp.
    private RenderTarget? _wall;

    /// <summary>Draws the four corners that the vertex shader in use makes up from their index.</summary>
    public void DrawQuad()
    {
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Lays a camera's picture over the part of the frame that is being drawn.</summary>
    public void Overlay(CameraPicture picture, RenderTarget frame, Rectangle part)
    {
        _overlay.Use();
        Blend(picture, Rectangle.Intersect(picture.Area, part), frame);
    }

    /// <summary>Lays a picture over the frame in a part of nothing: the driver readies its code for the blend.</summary>
    public void OverlayUnseen(CameraPicture picture, RenderTarget frame)
    {
        _overlay.Use();
        Lay(picture, Rectangle.Empty, frame);
    }

    /// <summary>
    /// Copies a pixel of the frame into a picture of colours alone, and lays that behind the meshes in a part of nothing:
    /// the driver readies its code for the copy and the lay that the frames of a fall make once their floor stays still.
    /// </summary>
    public void LayUnderUnseen(RenderTarget frame)
    {
        RenderTarget? made = null;
        using var copy = RenderTarget.EnsureColors(ref made, gl, 1, 1);
        frame.CopyTo(copy.Framebuffer, new Rectangle(0, 0, 1, 1));
        LayUnder(copy, frame, Rectangle.Empty, behindMeshes: true);
    }

    /// <summary>
    /// Copies a kept picture of what lies under a pile into a part of the frame; behind the meshes drawn so far, only
    /// where none of them stands, and not into the depth, so that what is drawn after them meets them alone.
    /// </summary>
    public void LayUnder(RenderTarget underlay, RenderTarget frame, Rectangle part, bool behindMeshes)
    {
        frame.Bind();
        gl.BindTexture(TextureTarget.Texture2D, underlay.Texture);
        _underlay.Use();
        gl.Disable(EnableCap.Blend);
        gl.Clip(part);
        if (behindMeshes)
        {
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
            gl.DepthMask(false);
        }
        else
            gl.Disable(EnableCap.DepthTest);
        DrawQuad();
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
    }

    public void Trace(CameraPicture picture, Outline outline, RenderTarget frame, Rectangle part)
    {
        var width = outline.Width * frame.Height / Screen.Height;
        _trace.Use();
        _trace.Set("color", outline.Color);
        _trace.Set("width", width);
        _trace.Set("areaMin", new Vector2(picture.Area.Left, picture.Area.Top));
        _trace.Set("areaMax", new Vector2(picture.Area.Right - 1, picture.Area.Bottom - 1));
        var area = Rectangle.Inflate(picture.Area, (int)width + 1, (int)width + 1);
        Blend(picture, Rectangle.Intersect(area, part), frame);
    }

    public void Present(RenderTarget frame, int windowWidth, int windowHeight)
    {
        if (windowWidth > frame.Width || windowHeight > frame.Height)
            DrawSurround(frame, windowWidth, windowHeight);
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
        foreach (var half in _halves)
            half?.Dispose();
        _wall?.Dispose();
        _overlay.Dispose();
        _trace.Dispose();
        _surround.Dispose();
        _underlay.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void DrawSurround(RenderTarget frame, int windowWidth, int windowHeight)
    {
        const int Reduction = 8;
        var backdrop = Shrink(frame);
        var wall = RenderTarget.Ensure(
            ref _wall,
            gl,
            Math.Max(windowWidth / Reduction, 1),
            Math.Max(windowHeight / Reduction, 1)
        );
        var scale = new Vector2((float)wall.Width / windowWidth, (float)wall.Height / windowHeight);
        wall.Bind();
        gl.BindTexture(TextureTarget.Texture2D, backdrop.Texture);
        _surround.Use();
        _surround.Set("windowSize", new Vector2(wall.Width, wall.Height));
        _surround.Set("frameSize", new Vector2(frame.Width, frame.Height) * scale);
        DrawQuad();
        Blit(wall, 0, windowWidth, windowHeight);
    }

    /// <summary>A copy of the frame a few dozen pixels across, which stays smooth when it is enlarged.</summary>
    private RenderTarget Shrink(RenderTarget frame)
    {
        const int Across = 24;
        var picture = frame;
        for (var i = 0; i < _halves.Length && picture.Width > Across; i++)
        {
            var half = RenderTarget.Ensure(
                ref _halves[i],
                gl,
                Math.Max(picture.Width / 2, 1),
                Math.Max(picture.Height / 2, 1)
            );
            Blit(picture, half.Framebuffer, half.Width, half.Height);
            picture = half;
        }
        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        return picture;
    }

    /// <summary>Copies a whole picture, smoothly resized, to a framebuffer of the given size.</summary>
    private void Blit(RenderTarget picture, uint framebuffer, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, picture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            picture.Width,
            picture.Height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
    }

    private void Blend(CameraPicture picture, Rectangle area, RenderTarget frame)
    {
        if (!area.IsEmpty)
            Lay(picture, area, frame);
    }

    private void Lay(CameraPicture picture, Rectangle area, RenderTarget frame)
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
