using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>
/// The splash as its first frame looks: baked into the assets with <c>./dev bake</c> for a window of its very size in
/// English, or kept from the player's own window by <see cref="KeptLaunchPicture"/>. It goes into the window as soon as the window has a context, by one texture and one quad, so that the
/// player looks at the splash while the renderer, the world and the real splash are made behind it; the real splash's
/// first frame then draws the same pixels over it. A window that has no picture of its size and language waits for the
/// real splash.
/// </summary>
public sealed unsafe class LaunchPicture : IDisposable
{
    /// <summary>The sizes of window that a picture is baked for.</summary>
    public static readonly IReadOnlyList<PixelSize> Sizes = [new(540, 960)];

    private const string VertexShader = """
        #version 330 core
        void main() {
            gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // The file's rows go from the top down, the window's from the bottom up.
    private const string FragmentShader = """
        #version 330 core
        uniform sampler2D picture;
        out vec4 result;
        void main() {
            ivec2 pixel = ivec2(gl_FragCoord.xy);
            result = texelFetch(picture, ivec2(pixel.x, textureSize(picture, 0).y - 1 - pixel.y), 0);
        }
        """;

    private readonly SDL_Surface* _pixels;

    private LaunchPicture(SDL_Surface* pixels) => _pixels = pixels;

    public PixelSize Size => new(_pixels->w, _pixels->h);

    /// <summary>The key of the picture for a window of that size in pixels.</summary>
    public static string Key(PixelSize size) => $"Splash/Launch/{size}.png";

    /// <summary>Decodes the picture for a window of that size, on any thread; null when none is baked for it.</summary>
    public static LaunchPicture? Read(PixelSize? window)
    {
        if (window is not { } size || !Sizes.Contains(size))
            return null;
        return Converted(SDL_LoadPNG(Path.Combine(AssetCatalogue.FindFolder(), Key(size))));
    }

    /// <summary>Decodes a picture from a PNG file's contents, on any thread; null when they are not one.</summary>
    public static LaunchPicture? Decode(ReadOnlySpan<byte> png)
    {
        fixed (byte* contents = png)
            return Converted(SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)contents, (nuint)png.Length), closeio: true));
    }

    private static LaunchPicture? Converted(SDL_Surface* decoded)
    {
        if (decoded == null)
            return null;
        var pixels = SDL_ConvertSurface(decoded, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(decoded);
        return pixels == null ? null : new LaunchPicture(pixels);
    }

    /// <summary>Shows the window with the picture in it, when the window is of its size and the driver can draw it.</summary>
    internal bool Show(GlWindow window)
    {
        if (window.Pixels != Size)
            return false;
        var gl = GL.GetApi(GlWindow.GetProcAddress);
        var program = Link(gl);
        if (program == 0)
            return false;

        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, _pixels->pitch / 4);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)_pixels->w,
            (uint)_pixels->h,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)_pixels->pixels
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // A texture is read only once it is complete, which one without smaller copies is not by default.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        var noVertices = gl.GenVertexArray();
        gl.BindVertexArray(noVertices);
        gl.Viewport(0, 0, (uint)_pixels->w, (uint)_pixels->h);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);

        gl.BindVertexArray(0);
        gl.DeleteVertexArray(noVertices);
        gl.UseProgram(0);
        gl.DeleteProgram(program);
        gl.BindTexture(TextureTarget.Texture2D, 0);
        gl.DeleteTexture(texture);
        window.Show();
        window.AwaitShown();
        window.Swap();
        gl.Finish();
        return true;
    }

    public void Dispose() => SDL_DestroySurface(_pixels);

    /// <summary>The program in use that lays the picture over the whole window, or 0 where the driver refused it.</summary>
    private static uint Link(GL gl)
    {
        var program = gl.CreateProgram();
        foreach (
            var (type, source) in new[]
            {
                (ShaderType.VertexShader, VertexShader),
                (ShaderType.FragmentShader, FragmentShader),
            }
        )
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            gl.DeleteShader(shader);
        }
        gl.LinkProgram(program);
        gl.GetProgram(program, GLEnum.LinkStatus, out var linked);
        if (linked == 0)
        {
            gl.DeleteProgram(program);
            return 0;
        }
        gl.UseProgram(program);
        return program;
    }
}
