/*
 * Shortens OpenGL calls for the rendering code: making a 2D texture, setting options on whichever
 * 2D texture is bound, and limiting drawing to a rectangle. Each call changes the context's state
 * and leaves it changed.
 */
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

internal static class GlExtensions
{
    /// <summary>Makes an empty 2D texture and leaves it bound.</summary>
    public static uint CreateClampedTexture(this GL gl, GLEnum filter)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, filter);
        gl.SetTextureOption(TextureParameterName.TextureMagFilter, filter);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTextureOption(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>
    /// The area counts in framebuffer pixels from the bottom left, and clears obey it too, until
    /// the scissor test is disabled.
    /// </summary>
    public static void Clip(this GL gl, System.Drawing.Rectangle area)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
    }
}
