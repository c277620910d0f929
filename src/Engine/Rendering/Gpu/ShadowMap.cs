using Silk.NET.OpenGL;

namespace Zorbel.Engine;

/// <summary>The depth of the shadow casters as the key light sees them, over the ground in view.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float Reach = 40;

    private readonly GL _gl;
    private readonly uint _size;
    private readonly uint _framebuffer;
    private readonly uint _texture;
    private readonly ShaderProgram _shader;

    public unsafe ShadowMap(GL gl, uint size)
    {
        _gl = gl;
        _size = size;
        _shader = new ShaderProgram(gl, "silhouette.vert", "depth.frag");
        _texture = gl.CreateClampedTexture(GLEnum.Linear);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.TexImage2D(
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

    public void Draw(Camera camera, List<MeshDraw> draws, MeshBatcher batcher)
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

        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, _size, _size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("viewProjection", viewProjection);
        foreach (var draw in draws)
        {
            if (draw.CastsShadows)
                batcher.Add(draw.Mesh, draw.World);
        }
        // With the far sides as casters, a coarse mesh does not shade the lit side of its own fine one.
        _gl.CullFace(TriangleFace.Front);
        batcher.Flush(MeshDetail.Shadow, MeshDetail.Shadow);
        _gl.CullFace(TriangleFace.Back);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose()
    {
        _shader.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }
}
