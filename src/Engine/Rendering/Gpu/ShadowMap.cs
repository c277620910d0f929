using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>
/// The depth of the shadow casters as the key light sees them, over the ground in view. It is kept while no caster
/// moves, and where a few move only the part of the map that they cover, before and after, is drawn again.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Reach = 40;

    // Past this share of the map, drawing a part of it again spares little.
    private const float LargePart = 0.5f;

    private readonly GL _gl;
    private readonly uint _size;
    private readonly MeshDetail _detail;
    private readonly uint _framebuffer;
    private readonly uint _texture;
    private readonly ShaderProgram _shader;
    private List<Caster> _casters = [];
    private List<Caster> _drawn = [];
    private Matrix4x4 _viewProjection;
    private bool _isDrawn;
    private bool _isHeld;

    public ShadowMap(GL gl, uint size, MeshDetail detail)
    {
        _gl = gl;
        _size = size;
        _detail = detail;
        _shader = new ShaderProgram(gl, "silhouette.vert", "depth.frag");
        _texture = gl.CreateClampedTexture(GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Hold(size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            TextureTarget.Texture2D,
            _texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Takes a world point to its place and depth in the map.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>One world unit in the map's coordinates.</summary>
    public Vector2 Unit { get; private set; }

    /// <summary>How many casters have been drawn into the map so far.</summary>
    public long CastersDrawn { get; private set; }

    private Rectangle Whole => new(0, 0, (int)_size, (int)_size);

    /// <summary>Brings the map up to date with what the camera sees, drawing again only what has changed.</summary>
    public void Refresh(Camera camera, List<MeshDraw> draws, MeshBatcher batcher)
    {
        var height = camera.Node.Position.Y;
        var centre = camera.ViewportToWorld(new Vector3(0.5f, 0.5f, height));
        var size = Screen.Size / camera.PixelsPerUnit(height) + new Vector2(3);
        var light = Lighting.TowardsLight(camera);
        var up = Vector3.Transform(Vector3.UnitY, camera.Node.Rotation);
        var viewProjection =
            Matrix4x4.CreateLookToLeftHanded(centre + light * Reach, -light, up)
            * Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, 0, 2 * Reach);
        WorldToMap = viewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        Unit = Vector2.One / size;

        (_drawn, _casters) = (_casters, _drawn);
        _casters.Clear();
        foreach (var draw in draws)
        {
            if (draw.CastsShadows)
                _casters.Add(new Caster(draw.Mesh, draw.World));
        }
        if (!_isHeld)
            Hold(_size);
        var part = _isDrawn && viewProjection == _viewProjection ? Changed() : Whole;
        (_isDrawn, _viewProjection) = (true, viewProjection);
        if (part is not { } redrawn)
            return;

        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _size, _size);
        _gl.Clip(redrawn);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("viewProjection", viewProjection);
        foreach (var caster in _casters)
        {
            if (redrawn == Whole || Cover(caster).IntersectsWith(redrawn))
            {
                // Nearest the light first, so that the depth test turns away the casters that those hide.
                batcher.Add(caster.Mesh, caster.World, -Vector3.Dot(caster.World.Translation, light));
                CastersDrawn++;
            }
        }
        // With the far sides as casters, a coarse mesh does not shade the lit side of its own fine one.
        _gl.CullFace(TriangleFace.Front);
        batcher.Flush(_detail, _detail);
        _gl.CullFace(TriangleFace.Back);
        _gl.Disable(EnableCap.ScissorTest);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    /// <summary>Has the next refresh draw the map whole, whatever it holds now.</summary>
    public void Forget() => _isDrawn = false;

    /// <summary>Gives the map's pixels back to the driver; the next refresh draws it whole again.</summary>
    public void GiveBack()
    {
        if (!_isHeld)
            return;
        Hold(1);
        (_isHeld, _isDrawn) = (false, false);
    }

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }

    private unsafe void Hold(uint size)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent32f,
            size,
            size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        _isHeld = size == _size;
    }

    /// <summary>The part of the map that the casters which moved cover, where they were and are; null for none.</summary>
    private Rectangle? Changed()
    {
        var now = CollectionsMarshal.AsSpan(_casters);
        var before = CollectionsMarshal.AsSpan(_drawn);
        if (now.Length != before.Length)
            return Whole;
        Rectangle? changed = null;
        for (var i = 0; i < now.Length; i++)
        {
            if (now[i] == before[i])
                continue;
            var cover = Rectangle.Union(Cover(now[i]), Cover(before[i]));
            changed = changed is { } all ? Rectangle.Union(all, cover) : cover;
        }
        if (changed is not { } part)
            return null;
        return part.Width * part.Height > LargePart * _size * _size ? Whole : Rectangle.Intersect(part, Whole);
    }

    /// <summary>The texels of the map that a caster can reach, with one to spare for the filtering of a lookup.</summary>
    private Rectangle Cover(in Caster caster)
    {
        var place = Vector3.Transform(caster.World.Translation, WorldToMap);
        var reach = caster.Mesh.RadiusUnder(caster.World) * Unit;
        var min = Vector2.Clamp((place.XY() - reach) * _size, Vector2.Zero, new Vector2(_size));
        var max = Vector2.Clamp((place.XY() + reach) * _size, Vector2.Zero, new Vector2(_size));
        return Rectangle.FromLTRB((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2);
    }

    private readonly record struct Caster(Mesh Mesh, Matrix4x4 World);
}
