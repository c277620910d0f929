namespace Zorbel.Engine;

/// <summary>A view along its node's z axis that fills the screen with the layers it sees.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that is switched on and marked as the main one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in RenderScene.Current.Cameras)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>One bit for each layer that is seen.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Cameras draw from the lowest depth to the highest, each over the one before.</summary>
    public int Depth { get; set; }

    /// <summary>Fills the screen before the camera draws.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>Whether the meshes shade one another and the ground, the plane y = 0.</summary>
    public bool HasShadows { get; set; }

    /// <summary>Drawn over the camera's meshes.</summary>
    public ScreenOutline? ScreenOutline { get; set; }

    /// <summary>
    /// Whether outlined meshes are drawn with their outlines, over the others. Off, they are drawn as the rest are: for a
    /// camera under one that draws the same meshes outlined over its picture.
    /// </summary>
    public bool DrawsOutlines { get; set; } = true;

    internal Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    internal Matrix4x4 Projection
    {
        get
        {
            var aspect = Screen.Size.X / Screen.Size.Y;
            return Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    aspect,
                    Near,
                    Far
                );
        }
    }

    /// <summary>
    /// A node with a camera that sees no meshes and only gives canvases their turn in the drawing
    /// order. Its world x and y are screen pixels, as a canvas's are.
    /// </summary>
    public static Node ForCanvases(string name, int depth)
    {
        var node = new Node(name) { LocalPosition = new Vector3(Screen.Size / 2, -100) };
        node.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = Screen.Height / 2f,
                LayerMask = 0,
                Depth = depth,
            }
        );
        return node;
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>The screen pixels that one world unit covers at a distance in front of the camera.</summary>
    public float PixelsPerUnit(float depth)
    {
        var halfHeight = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return Screen.Size.Y / (2 * halfHeight);
    }

    /// <summary>The screen position of a world point, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Vector3.Transform(world - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(Screen.Size / 2 + local.XY() * PixelsPerUnit(local.Z), local.Z);
    }

    /// <summary>The world point under a screen position, z in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var local = (screen.XY() - Screen.Size / 2) / PixelsPerUnit(screen.Z);
        return Node.Position + Vector3.Transform(new Vector3(local, screen.Z), Node.Rotation);
    }

    /// <summary>As <see cref="WorldToScreen"/>, with the screen running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 world) => WorldToScreen(world) / new Vector3(Screen.Size, 1);

    public Vector3 ViewportToWorld(Vector3 viewport) => ScreenToWorld(viewport * new Vector3(Screen.Size, 1));

    /// <summary>The line of sight through a screen position, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 screen)
    {
        var near = ScreenToWorld(new Vector3(screen, Near));
        var far = ScreenToWorld(new Vector3(screen, Far));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    protected override void OnEnabled() => RenderScene.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderScene.Current.Cameras.Remove(this);
}
