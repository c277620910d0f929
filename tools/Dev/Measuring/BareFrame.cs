/*
 * Builds a walled pile of bodies, the OpenGL objects to draw it and a Skia surface on the same
 * framebuffer, then runs one complete frame per call of Frame. A frame steps the physics, draws
 * the bodies from the light into the shadow map, draws them from the camera using that map, and
 * paints the HUD on top. OpenGL and Skia share one context and change its state without telling
 * each other, so Frame restores its own state first and resets Skia's record of it before the HUD.
 * Construction, Frame and Dispose all need that context to be current.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorbel.Dev;

/// <summary>
/// The floor that the game's moving frame is measured against: a pile of 240 bodies stepped in the physics library, drawn
/// by plain OpenGL calls, one a body, with a shadow map, and a small HUD drawn over it by Skia, as someone who used the
/// libraries alone would write it. It draws on the calling thread's context, into a target of its own.
/// </summary>
internal sealed unsafe class BareFrame : IDisposable
{
    /// <summary>
    /// With 20 segments the mesh has 21 * 21 = 441 vertices, which fit 16-bit indices, and 20 * 20
    /// * 6 = 2400 indices.
    /// </summary>
    private const int Bodies = 240,
        Segments = 20,
        ShadowSize = 512,
        HudButtons = 20;

    /// <summary>
    /// The switches that Frame sets before it clears or draws. Culling relies on the winding that
    /// BodyMesh produces.
    /// </summary>
    private static readonly (EnableCap, bool)[] Capabilities =
    [
        (EnableCap.Blend, false),
        (EnableCap.ScissorTest, false),
        (EnableCap.StencilTest, false),
        (EnableCap.DepthTest, true),
        (EnableCap.CullFace, true),
    ];

    private readonly GL _gl;
    private readonly Jitter2.World _space = new() { SolverIterations = (6, 4) };
    /// <summary>
    /// The moving bodies alone; the walls are left out, so they are neither drawn nor tossed.
    /// </summary>
    private readonly List<RigidBody> _bodies = [];
    /// <summary>
    /// The fixed seed gives the same starting pile on each run, as long as the draws keep their
    /// order.
    /// </summary>
    private readonly Random _random = new(1);
    private readonly (int Width, int Height) _size;
    private readonly uint _vertices;
    private readonly uint _lit;
    private readonly uint _depth;
    private readonly uint _shadowMap;
    private readonly uint _shadowTarget;
    private readonly uint _frame;
    /// <summary>
    /// Colour first, then depth and stencil together.
    /// </summary>
    private readonly uint[] _frameBuffers;
    /// <summary>
    /// Vertices first, then indices.
    /// </summary>
    private readonly uint[] _buffers;
    private readonly uint _indexCount;
    private readonly GRContext _skia;
    private readonly GRBackendRenderTarget _backend;
    private readonly SKSurface _hud;
    private readonly SKImage _button;
    private readonly SKFont[] _fonts;
    private readonly SKPaint _fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _stroke = new()
    {
        Color = new SKColor(20, 40, 110),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = 9,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly Matrix4x4 _viewProjection;
    private readonly Matrix4x4 _lightViewProjection;

    /// <summary>
    /// The order matters: _size must be set before Attach reads it, and _frame must be complete
    /// before Skia wraps it.
    /// </summary>
    public BareFrame(Func<string, nint> getProcAddress, int width, int height)
    {
        _size = (width, height);
        _gl = GL.GetApi(getProcAddress);
        BuildPile();

        var (vertices, indices) = BodyMesh();
        _indexCount = (uint)indices.Length;
        _vertices = _gl.GenVertexArray();
        // The vertex array records the attribute layout and the index buffer bound while it is
        // current, so Frame has to bind nothing else to draw the mesh.
        _gl.BindVertexArray(_vertices);
        _buffers = [_gl.GenBuffer(), _gl.GenBuffer()];
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[0]);
        _gl.BufferData<float>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        _gl.EnableVertexAttribArray(0);
        // One vertex is three floats, 12 bytes, and holds a position alone; the shader derives the
        // normal from it.
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 12, null);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[1]);
        _gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        // Unbound before other code runs, so that a later index buffer binding cannot alter it.
        _gl.BindVertexArray(0);

        _lit = Program(LitFragment);
        // The empty fragment shader leaves depth as the sole output, which is all the shadow map
        // needs.
        _depth = Program("void main() {}");

        _shadowMap = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, _shadowMap);
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent16,
            ShadowSize,
            ShadowSize,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        // The texture has one level, and OpenGL's default minifying filter expects mipmaps,
        // without which the texture would be incomplete.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // Makes a lookup return the result of a depth comparison, which the shader's
        // sampler2DShadow requires, instead of the stored depth.
        _gl.TexParameter(
            TextureTarget.Texture2D,
            TextureParameterName.TextureCompareMode,
            (int)GLEnum.CompareRefToTexture
        );
        _shadowTarget = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowTarget);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            _shadowMap,
            0
        );
        // This target has no colour attachment, so its colour output is switched off. The setting
        // belongs to the framebuffer and lasts for later frames.
        _gl.DrawBuffer(DrawBufferMode.None);

        // The frame: colour, and depth and stencil for both the bodies and Skia.
        _frameBuffers = [_gl.GenRenderbuffer(), _gl.GenRenderbuffer()];
        _frame = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        Attach(_frameBuffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_frameBuffers[1], InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        // The camera looks straight down, so Y cannot serve as its up direction and Z does. At a
        // distance of 30 the view is about 14.4 units high and 8.1 wide, a little more than the
        // 7.2 by 8 between the walls.
        _viewProjection =
            Matrix4x4.CreateLookAt(new Vector3(0, 30, 0), Vector3.Zero, Vector3.UnitZ)
            * Matrix4x4.CreatePerspectiveFieldOfView(0.47f, 750f / 1334, 1, 50);
        // The light's position has the direction (-.3, 1, .3) that LitFragment shades with; change
        // both together. The projection is orthographic, so w stays 1 and the shader need not
        // divide by it.
        _lightViewProjection =
            Matrix4x4.CreateLookAt(new Vector3(-3, 10, 3), Vector3.Zero, Vector3.UnitZ)
            * Matrix4x4.CreateOrthographic(11, 11, 1, 20);

        // Names starting with "egl" are answered with 0, so Skia is offered no EGL functions.
        _skia = GRContext.CreateGl(
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name))
        );
        // The 0 samples and 8 stencil bits must agree with the renderbuffers attached to _frame.
        _backend = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(_frame, 0x8058));
        // OpenGL counts rows from the bottom; this origin lets the HUD's y run downwards from the
        // top of the picture.
        _hud = SKSurface.Create(_skia, _backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _button = Button();
        _fonts =
        [
            .. new[] { "Quicksand", "Dosis", "Comic Neue", "Comfortaa" }.Select(family => new SKFont(
                SKTypeface.FromFamilyName(
                    family,
                    SKFontStyleWeight.ExtraBold,
                    SKFontStyleWidth.Normal,
                    SKFontStyleSlant.Upright
                ),
                44
            )
            {
                Embolden = true,
            }),
        ];
    }

    /// <summary>Adds to every body's velocity.</summary>
    public void Toss(Func<Vector3> velocity) => _bodies.ForEach(body => body.Velocity += (JVector)velocity());

    /// <summary>One frame: a step of the pile, its shadow map and the bodies drawn, the HUD over them, all finished.</summary>
    public void Frame()
    {
        // The step has a fixed length whatever the time since the last frame, and the physics work
        // stays on the calling thread.
        _space.Step(1f / Engine.World.StepsPerSecond, multiThread: false);

        // What Skia left set in the last frame; the rest of the state is OpenGL's own default.
        _gl.BindVertexArray(_vertices);
        foreach (var (capability, isOn) in Capabilities)
        {
            if (isOn)
                _gl.Enable(capability);
            else
                _gl.Disable(capability);
        }
        // Clearing obeys the write masks and the scissor test, so these must be set before the
        // first Clear.
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowTarget);
        // The viewport is not part of a framebuffer, so each pass sets the size of its own target.
        _gl.Viewport(0, 0, ShadowSize, ShadowSize);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawBodies(_depth, _lightViewProjection);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        _gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        _gl.ClearColor(0.25f, 0.3f, 0.5f, 1);
        // The stencil is cleared for Skia, which may use it for the HUD; the bodies do not.
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        // The shader's sampler is never assigned and so reads unit 0. A sampler object left on
        // that unit would override the map's own filter and comparison, hence the 0.
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _shadowMap);
        DrawBodies(_lit, _viewProjection);
        // Keeps Skia's own buffer bindings out of the mesh's vertex array.
        _gl.BindVertexArray(0);
        // Waits until the bodies are drawn, so the HUD starts with no OpenGL work outstanding.
        _gl.Finish();

        // Skia remembers the state it last set and skips calls that look redundant. After the
        // direct calls above that memory is wrong, and without the reset the HUD could be drawn
        // with the bodies' state.
        _skia.ResetContext();
        var canvas = _hud.Canvas;
        canvas.Save();
        // The HUD is laid out 750 units wide: a frame 375 pixels wide gives a scale of 0.5. Save
        // and Restore keep the scale from building up frame after frame.
        canvas.Scale(_size.Width / 750f);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        // Five buttons a row: button 7 is in column 2 of row 1, at 300, 1140. Rows are 40 apart
        // but a button is 110 high, so they overlap and are blended over one another.
        for (var i = 0; i < HudButtons; i++)
            canvas.DrawImage(_button, i % 5 * 150, 1100 + i / 5 * 40, sampling);
        for (var i = 0; i < _fonts.Length; i++)
        {
            // The outline goes first, so the fill covers its inner half and about 4.5 of its 9
            // units stay visible around the letters.
            canvas.DrawText("Level 37  Play! 02:45", 20, 50 + i * 56, SKTextAlign.Left, _fonts[i], _stroke);
            canvas.DrawText("Level 37  Play! 02:45", 20, 50 + i * 56, SKTextAlign.Left, _fonts[i], _fill);
        }
        canvas.Restore();
        // Hands Skia's pending drawing to OpenGL; without it the Finish below would not wait for
        // the HUD.
        _skia.Flush();
        _gl.Finish();
    }

    /// <summary>
    /// Skia's objects go before its context, and the context before the framebuffer it draws into.
    /// The OpenGL context must still be current, since both Skia and the Delete calls free
    /// resources in it.
    /// </summary>
    public void Dispose()
    {
        _hud.Dispose();
        _backend.Dispose();
        _button.Dispose();
        foreach (var font in _fonts)
            font.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        _gl.DeleteFramebuffer(_frame);
        _gl.DeleteFramebuffer(_shadowTarget);
        _gl.DeleteRenderbuffers(_frameBuffers);
        _gl.DeleteTexture(_shadowMap);
        _gl.DeleteBuffers(_buffers);
        _gl.DeleteVertexArray(_vertices);
        _gl.DeleteProgram(_lit);
        _gl.DeleteProgram(_depth);
        _space.Dispose();
    }

    private void BuildPile()
    {
        // The box sizes are full lengths, so the floor's top is at y = -10 + 10 = 0 and the inner
        // faces are at x = ±3.6 and z = ±4.
        Wall(new(0, -10, 0), new(40, 20, 40));
        Wall(new(-13.6f, 0, 0), new(20, 60, 40));
        Wall(new(13.6f, 0, 0), new(20, 60, 40));
        Wall(new(0, 0, 14), new(40, 60, 20));
        Wall(new(0, 0, -14), new(40, 60, 20));
        // The collision shape is coarser than the drawn mesh: 6 * 4 = 24 points of the same
        // surface. The half step in j keeps them off the poles, where points would coincide. Being
        // convex, the hull bridges the hollow of the wave.
        var corners = new List<JVector>();
        for (var i = 0; i < 6; i++)
        for (var j = 0; j < 4; j++)
            corners.Add((JVector)Surface(i * MathF.Tau / 6, (j + 0.5f) * MathF.PI / 4));
        var hull = new PointCloudShape(corners);
        for (var i = 0; i < Bodies; i++)
        {
            var body = _space.CreateRigidBody();
            // A shape belongs to one body, so each body gets a clone.
            body.AddShape(hull.Clone());
            // Centres start within 3.5 of the middle in x and 3.9 in z, inside the walls, and from
            // 0.4 to 5.2 in height. Bodies may overlap at first; the solver pushes them apart over
            // the following steps.
            body.Position = new JVector(Next() * 7 - 3.5f, 0.4f + Next() * 4.8f, Next() * 7.8f - 3.9f);
            body.Orientation = JQuaternion.CreateRotationX(Next() * 6) * JQuaternion.CreateRotationY(Next() * 6);
            body.Friction = 0.5f;
            body.Damping = (0.005f, 0.05f);
            _bodies.Add(body);
        }

        void Wall(Vector3 centre, Vector3 size)
        {
            var wall = _space.CreateRigidBody();
            wall.AddShape(new BoxShape((JVector)size));
            wall.Position = (JVector)centre;
            wall.MotionType = MotionType.Static;
        }
    }

    private float Next() => (float)_random.NextDouble();

    /// <summary>A rounded body with a wave about its middle.</summary>
    private static Vector3 Surface(float around, float down)
    {
        // Going down from the top, the wave narrows the body at 60 degrees, where the factor is
        // 0.85, leaves it at 0.42 at the middle and widens it at 120 degrees, where the factor is
        // 1.15.
        var radius = 0.42f * (1 + 0.15f * MathF.Cos(3 * down));
        return new Vector3(
            radius * MathF.Sin(down) * MathF.Cos(around),
            0.58f * MathF.Cos(down),
            radius * MathF.Sin(down) * MathF.Sin(around)
        );
    }

    /// <summary>
    /// The grid repeats its first column as its last and repeats the pole points in each column, so
    /// vertex (i, j) is simply number i * 21 + j.
    /// </summary>
    private static (float[] Vertices, ushort[] Indices) BodyMesh()
    {
        var vertices = new List<float>();
        for (var i = 0; i <= Segments; i++)
        for (var j = 0; j <= Segments; j++)
        {
            var place = Surface(i * MathF.Tau / Segments, j * MathF.PI / Segments);
            vertices.AddRange([place.X, place.Y, place.Z]);
        }
        var indices = new List<ushort>();
        for (var i = 0; i < Segments; i++)
        for (var j = 0; j < Segments; j++)
        {
            // For i = 1 and j = 2, a is 23 and b is 44, giving the triangles 23, 44, 24 and 44,
            // 45, 24. They run counter-clockwise seen from outside, which OpenGL takes as the
            // front; another order would have the visible side culled. At the poles one of the two
            // has no area.
            var (a, b) = (i * (Segments + 1) + j, (i + 1) * (Segments + 1) + j);
            indices.AddRange([(ushort)a, (ushort)b, (ushort)(a + 1), (ushort)b, (ushort)(b + 1), (ushort)(a + 1)]);
        }
        return ([.. vertices], [.. indices]);
    }

    /// <summary>
    /// Draws into whatever framebuffer, viewport and vertex array the caller has bound. The shadow
    /// pass gives the light's matrix as the view.
    /// </summary>
    private void DrawBodies(uint program, Matrix4x4 viewProjection)
    {
        _gl.UseProgram(program);
        Set(program, "vp", viewProjection);
        Set(program, "l", _lightViewProjection);
        // The depth program may lose the uniforms its output does not need. Their location is then
        // -1, and OpenGL ignores values set there.
        var (world, colour) = (_gl.GetUniformLocation(program, "m"), _gl.GetUniformLocation(program, "c"));
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var placed = Matrix4x4.CreateFromQuaternion(body.Orientation);
            placed.Translation = body.Position;
            _gl.UniformMatrix4(world, 1, false, (float*)&placed);
            // Twelve hues, 30 degrees apart, repeat along the list: body 13 has hue 30, like body
            // 1.
            var hue = SKColor.FromHsv(i % 12 * 30, 70, 95);
            _gl.Uniform3(colour, hue.Red / 255f, hue.Green / 255f, hue.Blue / 255f);
            // The null is an offset of 0 into the index buffer that the vertex array remembers,
            // not a missing pointer.
            _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedShort, null);
        }
    }

    /// <summary>
    /// Sets a uniform of the program in use, so UseProgram must come first. System.Numerics stores
    /// matrices for row vectors; read untransposed by OpenGL they suit column vectors, which is why
    /// view * projection here becomes vp * w in the shader.
    /// </summary>
    private void Set(uint program, string name, Matrix4x4 value) =>
        _gl.UniformMatrix4(_gl.GetUniformLocation(program, name), 1, false, (float*)&value);

    /// <summary>
    /// Gives the renderbuffer storage of the frame's size and attaches it to the framebuffer bound
    /// at the time, which must be _frame.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private uint Program(string fragment)
    {
        var program = _gl.CreateProgram();
        foreach (
            var (type, source) in new[] { (ShaderType.VertexShader, Vertex), (ShaderType.FragmentShader, fragment) }
        )
        {
            var shader = _gl.CreateShader(type);
            // The version directive needs a line of its own, hence the line break; the sources
            // themselves have none.
            _gl.ShaderSource(shader, "#version 330 core\n" + source);
            _gl.CompileShader(shader);
            _gl.AttachShader(program, shader);
            // The shader is attached, so this merely marks it; OpenGL frees it once the program is
            // deleted.
            _gl.DeleteShader(shader);
        }
        _gl.LinkProgram(program);
        return program;
    }

    /// <summary>A green button with a gloss and a drop shadow, drawn once from a drawing, as a HUD's would be.</summary>
    private static SKImage Button()
    {
        var drawing = new Svg.Skia.SKSvg();
        drawing.FromSvg(
            "<svg xmlns='http://www.w3.org/2000/svg' width='150' height='110'><defs><linearGradient id='g' x2='0' y2='1'>"
                + "<stop stop-color='#9be84a'/><stop offset='1' stop-color='#3fb51c'/></linearGradient><filter id='f'>"
                + "<feDropShadow dy='4' stdDeviation='2' flood-opacity='.4'/></filter></defs><rect x='6' y='4' "
                + "width='138' height='94' rx='30' fill='url(#g)' stroke='#1f6d10' stroke-width='4' filter='url(#f)'/>"
                + "<rect x='20' y='12' width='110' height='26' rx='13' fill='#fff' opacity='.35'/></svg>"
        );
        // The SVG with its filter is rendered here a single time, and frames draw the finished
        // picture. The snapshot stays valid after the surface is disposed.
        using var surface = SKSurface.Create(new SKImageInfo(150, 110));
        surface.Canvas.DrawPicture(drawing.Picture);
        return surface.Snapshot();
    }

    /// <summary>
    /// The rotated position, measured from the body's centre, stands in for the normal, which is
    /// near enough for a rounded shape. The matrix m holds just rotation and translation, so
    /// mat3(m) can turn it directly.
    /// </summary>
    private const string Vertex =
        "layout(location = 0) in vec3 p; uniform mat4 m, vp, l; out vec3 n; out vec4 s;"
        + "void main() { vec4 w = m * vec4(p, 1); n = mat3(m) * p; s = l * w; gl_Position = vp * w; }";

    /// <summary>
    /// The scale and offset by .5 match OpenGL's mapping of depth into the map, and .004 is taken
    /// off so that a surface does not shadow itself. In full shadow h and d are 0, leaving half the
    /// colour; facing the light unshadowed, d is 1 and gives 1.05 times the colour plus a highlight
    /// of .4.
    /// </summary>
    private const string LitFragment =
        "in vec3 n; in vec4 s; uniform vec3 c; uniform sampler2DShadow t; out vec4 o;"
        + "void main() { vec3 N = normalize(n); float h = texture(t, s.xyz * .5 + .5 - vec3(0, 0, .004));"
        + "float d = max(dot(N, normalize(vec3(-.3, 1, .3))), 0.) * h; o = vec4(c * (.5 + .55 * d) + pow(d, 40.) * .4, 1); }";
}
