using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>
/// An off-screen picture, with depth and stencil unless it only holds colours: a texture, unless it is multisampled; or
/// the window's own framebuffer, drawn into as one.
/// </summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _depthStencil;
    private readonly uint _colorSamples;

    private RenderTarget(GL gl, int width, int height) => (_gl, Width, Height) = (gl, width, height);

    private unsafe RenderTarget(GL gl, int width, int height, uint samples, bool hasDepth = true)
    {
        _gl = gl;
        Width = width;
        Height = height;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (hasDepth)
            _depthStencil = Attach(
                FramebufferAttachment.DepthStencilAttachment,
                InternalFormat.Depth24Stencil8,
                samples
            );
        if (samples > 0)
        {
            _colorSamples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            Texture = gl.CreateClampedTexture(GLEnum.Nearest);
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                null
            );
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Texture,
                0
            );
        }

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new GraphicsException($"The graphics driver cannot draw at {width} x {height}.");
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }

    /// <summary>The window's framebuffer, which is shown by the next swap and holds nothing after it.</summary>
    public bool IsWindow => Framebuffer == 0;

    /// <summary>Keeps the target if it has this size, and replaces it if not.</summary>
    public static RenderTarget Ensure(ref RenderTarget? target, GL gl, int width, int height, uint samples = 0)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new RenderTarget(gl, width, height, samples);
    }

    /// <summary>A picture of colours alone, for a copy that is only laid over frames: kept if it has this size.</summary>
    public static RenderTarget EnsureColors(ref RenderTarget? target, GL gl, int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        target?.Dispose();
        return target = new RenderTarget(gl, width, height, samples: 0, hasDepth: false);
    }

    /// <summary>The window's framebuffer at its size in pixels, kept while the size stays.</summary>
    public static RenderTarget EnsureWindow(ref RenderTarget? target, GL gl, int width, int height)
    {
        if (target?.Width == width && target.Height == height)
            return target;
        return target = new RenderTarget(gl, width, height);
    }

    /// <summary>
    /// Whether the window's framebuffer has the depth and stencil that a frame is drawn with, and no samples, so that
    /// a frame can be drawn straight into it.
    /// </summary>
    public static bool CanDrawIntoWindow(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer,
            GLEnum.Depth,
            FramebufferAttachmentParameterName.DepthSize,
            out int depth
        );
        gl.GetFramebufferAttachmentParameter(
            FramebufferTarget.Framebuffer,
            GLEnum.Stencil,
            FramebufferAttachmentParameterName.StencilSize,
            out int stencil
        );
        var isDrawable = gl.GetError() == GLEnum.NoError;
        return isDrawable && depth >= 24 && stencil >= 8 && gl.GetInteger(GetPName.Samples) == 0;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies a part of the picture, resolving its samples, to another framebuffer, moved by an offset.</summary>
    public void CopyTo(uint framebuffer, Rectangle part, int x = 0, int y = 0)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            part.Left,
            part.Top,
            part.Right,
            part.Bottom,
            x + part.Left,
            y + part.Top,
            x + part.Right,
            y + part.Bottom,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public unsafe SKBitmap Read()
    {
        var bottomUp = new byte[Width * Height * 4];
        Bind();
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var pixels = new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount);
        var stride = Width * 4;
        for (var row = 0; row < Height; row++)
            bottomUp.AsSpan((Height - 1 - row) * stride, stride).CopyTo(pixels[(row * stride)..]);
        return bitmap;
    }

    public void Dispose()
    {
        if (IsWindow)
            return;
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_depthStencil);
        _gl.DeleteRenderbuffer(_colorSamples);
        _gl.DeleteTexture(Texture);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
