using System.Drawing;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>Draws a camera's meshes, their shadows and their outlines at one level of finish.</summary>
internal sealed class MeshPass : IDisposable
{
    private const uint Samples = 4;
    private const int OutlineCopies = 12;
    private const float OutlineEdgeWidth = 4;

    // The picture's pixels to a world unit up to which a rough model's curves, mostly a hundredth or two of a unit
    // inside the full ones, pass for them in motion: a phone-sized window, whose pile shows the goods some 100 pixels
    // across, not a large one.
    private const float MostRoughPixelsPerUnit = 85;

    private readonly GL _gl;
    private readonly MeshBatcher _batcher;
    private readonly Compositor _compositor;
    private readonly bool _smooth;
    private readonly ShadowMap _shadows;
    private readonly ShaderProgram _shaded;
    private readonly ShaderProgram _unshaded;
    private readonly ShaderProgram _ground;
    private readonly ShaderProgram _silhouette;
    private readonly List<float> _heights = [];
    private readonly List<float> _sizes = [];
    private RenderTarget? _multisampled;
    private bool _isRehearsed;

    public MeshPass(GL gl, MeshBatcher batcher, Compositor compositor, bool smooth)
    {
        _gl = gl;
        _batcher = batcher;
        _compositor = compositor;
        _smooth = smooth;
        // A quick pass welds its shadow casters from the rough copies, which keep fewer triangles on the same grid.
        _shadows = smooth ? new ShadowMap(gl, 1024, MeshDetail.Shadow) : new ShadowMap(gl, 384, MeshDetail.RoughShadow);
        _shaded = new ShaderProgram(gl, "lit.vert", "lit.frag", ShadowTaps(smooth ? 8 : 1));
        _unshaded = new ShaderProgram(gl, "lit.vert", "lit.frag");
        _ground = new ShaderProgram(gl, "ground.vert", "ground.frag", ShadowTaps(smooth ? 16 : 4));
        _silhouette = new ShaderProgram(gl, "silhouette.vert", "silhouette.frag");
    }

    public long ShadowCastersDrawn => _shadows.CastersDrawn;

    /// <summary>Whether the pass has drawn once, which has the driver finish its shaders.</summary>
    public bool IsRehearsed => _isRehearsed;

    /// <summary>Draws the whole picture or only a part of it: a band to smooth, or where a few meshes changed.</summary>
    public void Draw(Camera camera, CameraPicture picture, Rectangle? band = null)
    {
        var part = band ?? picture.Area;
        // A band needs samples for its own rows only; a rough part is drawn straight into the picture.
        var (width, height) = (picture.Target.Width, picture.Target.Height);
        var firstRow = _smooth ? band?.Y ?? 0 : 0;
        var target = _smooth ? Multisampled(width, band?.Height ?? height, picture.BandHeight) : picture.Target;
        var partOfTarget = part with { Y = part.Y - firstRow };
        Begin(camera, picture, target, firstRow, partOfTarget);
        if (!_isRehearsed)
            Rehearse(picture.Draws[0].Mesh);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        DrawMeshes(camera, picture, part, overFrame: false);
        if (_smooth)
            target.CopyTo(picture.Target.Framebuffer, partOfTarget, y: firstRow);
    }

    /// <summary>
    /// Draws a picture in motion straight over a part of the frame, as laying it over the frame would have left it,
    /// without waiting for it to be finished first. The picture itself is left as it was.
    /// </summary>
    /// <param name="underlay">A kept picture of what the frame would hold under the meshes, where it has not been
    /// drawn, and the part of the frame that it is missing from: it is laid there where no mesh stands, once they are
    /// drawn.</param>
    public void DrawOver(
        Camera camera,
        CameraPicture picture,
        RenderTarget frame,
        Rectangle part,
        (RenderTarget Copy, Rectangle Part)? underlay
    )
    {
        if (part.IsEmpty)
        {
            if (underlay is { } missing)
                _compositor.LayUnder(missing.Copy, frame, missing.Part, behindMeshes: false);
            return;
        }
        Begin(camera, picture, frame, firstRow: 0, part);
        // The frame's stencil holds the clips of the flat parts, which are drawn over it again. An underlay meets the
        // depth over the whole part that it is laid in.
        if (underlay is { } under)
            _gl.Clip(under.Part);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.Clip(part);
        DrawMeshes(
            camera,
            picture,
            part,
            overFrame: true,
            underlay is { } behind ? () => LayUnder(behind.Copy, frame, behind.Part, part) : null
        );
    }

    /// <summary>
    /// Draws a picture with nothing in view as a pile's frames draw this pass, into the picture or straight over a
    /// frame, one state a step: the shadow map, the shaders' first draws, the meshes, the ground's shadows and the
    /// samples' copy. Nothing is written, since the picture's area is empty, but a driver that makes its code for a
    /// state at the first draw in it makes it now. The shadow map is drawn whole again at its next refresh.
    /// </summary>
    /// <param name="frame">The frame to draw over, as it is at each step; none for the picture.</param>
    public IEnumerable<bool> DrawUnseen(Camera camera, CameraPicture picture, Func<RenderTarget>? frame = null)
    {
        var (width, height) = (picture.Target.Width, picture.Target.Height);
        RenderTarget Start()
        {
            var target =
                frame?.Invoke() ?? (_smooth ? Multisampled(width, height, picture.BandHeight) : picture.Target);
            Begin(camera, picture, target, firstRow: 0, picture.Area);
            return target;
        }

        Start();
        End();
        yield return true;
        if (!_isRehearsed)
        {
            Start();
            Rehearse(picture.Draws[0].Mesh);
            End();
            yield return true;
        }
        Start();
        if (frame is not null)
            _gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawLit(camera, picture, picture.Area, outlined: false);
        End();
        yield return true;
        var drawn = Start();
        DrawGround(camera, overFrame: frame is not null);
        End();
        if (_smooth && frame is null)
        {
            yield return true;
            drawn.CopyTo(picture.Target.Framebuffer, new Rectangle(0, 0, width, height));
        }
        _shadows.Forget();
    }

    /// <summary>Gives back the shadow map's pixels and the samples until the pass is next drawn.</summary>
    public void GiveBack()
    {
        _shadows.GiveBack();
        _multisampled?.Dispose();
        _multisampled = null;
    }

    public void Dispose()
    {
        _shadows.Dispose();
        _shaded.Dispose();
        _unshaded.Dispose();
        _ground.Dispose();
        _silhouette.Dispose();
        _multisampled?.Dispose();
    }

    private void Begin(Camera camera, CameraPicture picture, RenderTarget target, int firstRow, Rectangle partOfTarget)
    {
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.CullFace(TriangleFace.Back);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.DepthMask(true);
        if (camera.HasShadows)
        {
            _shadows.Refresh(camera, picture.Draws, _batcher);
            _shadows.Bind();
        }
        target.Bind();
        _gl.Viewport(0, -firstRow, (uint)picture.Target.Width, (uint)picture.Target.Height);
        _gl.Clip(partOfTarget);
    }

    /// <param name="behind">What to draw behind the lit meshes, once they are drawn, before their shadows.</param>
    private void DrawMeshes(Camera camera, CameraPicture picture, Rectangle part, bool overFrame, Action? behind = null)
    {
        DrawLit(camera, picture, part, outlined: false);
        behind?.Invoke();
        if (camera.HasShadows)
            DrawGround(camera, overFrame);
        if (picture.HasOutlines)
        {
            DrawOutlines(camera, picture, part);
            _gl.Clear(ClearBufferMask.DepthBufferBit);
            DrawLit(camera, picture, part, outlined: true);
        }
        End();
    }

    private void LayUnder(RenderTarget underlay, RenderTarget frame, Rectangle underlayPart, Rectangle part)
    {
        _compositor.LayUnder(underlay, frame, underlayPart, behindMeshes: true);
        _shadows.Bind();
        _gl.Enable(EnableCap.CullFace);
        _gl.Clip(part);
    }

    private void End()
    {
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private static string ShadowTaps(int count) => $"#define SHADOW_TAPS {count}";

    /// <summary>Samples for so many rows of the picture; those kept for more rows serve as they are.</summary>
    private RenderTarget Multisampled(int width, int rows, int bandHeight) =>
        _multisampled is { } kept && kept.Width == width && kept.Height >= rows
            ? kept
            : RenderTarget.Ensure(ref _multisampled, _gl, width, Math.Max(rows, bandHeight), Samples);

    /// <summary>A driver finishes a shader when it is first drawn with, which must not be left to the first tap.</summary>
    private void Rehearse(Mesh mesh)
    {
        _isRehearsed = true;
        _gl.Disable(EnableCap.DepthTest);
        DrawWith(_silhouette);
        _gl.Enable(EnableCap.DepthTest);
        DrawWith(_unshaded);

        void DrawWith(ShaderProgram shader)
        {
            shader.Use();
            shader.Set("viewProjection", Matrix4x4.Identity);
            _batcher.Add(mesh, Matrix4x4.Identity);
            _batcher.Flush();
        }
    }

    private void DrawLit(Camera camera, CameraPicture picture, Rectangle part, bool outlined)
    {
        var draws = picture.Draws;
        var view = camera.View;
        var shader = camera.HasShadows && !outlined ? _shaded : _unshaded;
        UseWithShadows(shader, camera);
        shader.Set("view", view);
        shader.Set("towardsLight", Vector3.TransformNormal(Lighting.TowardsLight(camera), view));
        shader.Set("pileTop", PileTop(draws));
        shader.Set("glow", outlined ? 0.16f : 0);
        foreach (var draw in draws)
        {
            if (draw.Outline.HasValue == outlined && picture.Reaches(camera, draw, part))
                _batcher.Add(draw.Mesh, draw.World, Vector3.Transform(draw.World.Translation, view).Z);
        }
        // A smooth pass is drawn where there is a GPU, or in bands that are each set up quickly; a quick one draws
        // the goods with their rough models where they show small.
        var near = !_smooth && !outlined && ShowsSmall(camera, picture) ? MeshDetail.Rough : MeshDetail.Full;
        _batcher.Flush(near, far: _smooth ? MeshDetail.Full : MeshDetail.Buried, handOver: !_smooth);
    }

    /// <summary>Whether most of the meshes show small enough for their rough models to pass for them.</summary>
    private bool ShowsSmall(Camera camera, CameraPicture picture)
    {
        _sizes.Clear();
        foreach (var draw in picture.Draws)
        {
            var depth = Vector3.Transform(draw.World.Translation, camera.View).Z;
            _sizes.Add(camera.PixelsPerUnit(depth) * draw.World.X.AsVector3().Length());
        }
        _sizes.Sort();
        var pixelsPerScreenPixel = picture.Target.Height / (float)Screen.Height;
        return _sizes[_sizes.Count / 2] * pixelsPerScreenPixel <= MostRoughPixelsPerUnit;
    }

    /// <summary>The height of the upper layer, unmoved by a few meshes in the air.</summary>
    private float PileTop(List<MeshDraw> draws)
    {
        _heights.Clear();
        foreach (var draw in draws)
            _heights.Add(draw.World.Translation.Y);
        _heights.Sort();
        return _heights[_heights.Count * 3 / 4];
    }

    private void DrawGround(Camera camera, bool overFrame)
    {
        // In a picture the ground's shadows replace nothing and are blended when it is laid over the frame.
        if (overFrame)
        {
            _gl.Enable(EnableCap.Blend);
            _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        }
        UseWithShadows(_ground, camera);
        _compositor.DrawQuad();
        _gl.Enable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
    }

    private void DrawOutlines(Camera camera, CameraPicture picture, Rectangle part)
    {
        _gl.Disable(EnableCap.DepthTest);
        _silhouette.Use();
        _silhouette.Set("viewProjection", camera.View * camera.Projection);
        foreach (var draw in picture.Draws)
        {
            if (draw.Outline is not { } outline || !picture.Reaches(camera, draw, part))
                continue;
            if (outline.Edge is { } edge)
                StampRing(camera, draw, edge, outline.Width + OutlineEdgeWidth);
            StampRing(camera, draw, outline.Color, outline.Width);
        }
        _gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Stamps a silhouette in a ring, which gives an even line whatever the mesh's normals.</summary>
    private void StampRing(Camera camera, MeshDraw draw, Color color, float pixels)
    {
        var radius = pixels / camera.PixelsPerUnit(camera.WorldToScreen(draw.World.Translation).Z);
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            var offset = Vector3.Transform(new Vector3(cos, sin, 0) * radius, camera.Node.Rotation);
            _batcher.Add(draw.Mesh, draw.World * Matrix4x4.CreateTranslation(offset));
        }
        _silhouette.Set("color", color);
        _batcher.Flush();
    }

    private void UseWithShadows(ShaderProgram shader, Camera camera)
    {
        shader.Use();
        shader.Set("viewProjection", camera.View * camera.Projection);
        shader.Set("worldToShadow", _shadows.WorldToMap);
        shader.Set("shadowUnit", _shadows.Unit);
    }
}
