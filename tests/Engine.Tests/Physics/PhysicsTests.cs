/*
 * Checks falling bodies, rays and touches against a ground that the constructor lays for each
 * test. The body tests drop crates made by Crate, run the world for some seconds and compare
 * heights, where a crate resting on the ground has its middle at 0.5. The ray and touch tests
 * build meshes of their own on layer 3, so that a layer mask can tell them from the ground.
 */
namespace Zorbel.Engine.Tests;

public sealed class PhysicsTests : WorldTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no ground is shared. A middle at -5 and a
    /// height of 10 put its top at y = 0.
    /// </summary>
    public PhysicsTests() =>
        Scenes
            .Root.AddChild(new Node("Ground") { LocalPosition = new(0, -5, 0) })
            .Add(new BoxCollider { Size = new(40, 10, 40) });

    [Theory]
    [InlineData("trigger")]
    [InlineData("destroyed")]
    [InlineData("moved")]
    public void A_sleeping_body_falls_when_its_support_goes(string how)
    {
        // The middles are one unit apart, so the upper crate rests on the lower one, which is
        // kinematic and stays put.
        var (lower, upper) = (Crate(0.5f), Crate(1.5f));
        lower.IsKinematic = true;
        Run(2);
        // The upper crate has to be asleep before the support goes, as a body still awake would
        // fall without being woken.
        Assert.True(upper.IsAsleep);
        Assert.Equal(1.5f, upper.Node.Position.Y, 0.05f);

        if (how == "trigger")
            lower.Node.Require<Collider>().IsTrigger = true;
        else if (how == "destroyed")
            lower.Node.Destroy();
        else
            lower.Node.Position = new Vector3(5, 0.5f, 0);
        Run(2);
        // With nothing under it the crate comes down from 1.5 to the ground, where its middle is
        // at 0.5.
        Assert.Equal(0.5f, upper.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void A_kinematic_body_forgets_its_velocity_and_ignores_pushes()
    {
        var body = Crate(5);
        // One push comes before the switch and one after it. If either counted, the crate would be
        // near x = 3 after the second that follows, so the position is compared exactly.
        body.AddVelocity(new Vector3(3, 0, 0));
        body.IsKinematic = true;
        body.AddVelocity(new Vector3(3, 0, 0));
        Run(1);
        Assert.Equal(new Vector3(0, 5, 0), body.Node.Position);

        body.IsKinematic = false;
        Run(3);
        // The crate falls straight down once it is free, which shows that neither push was stored
        // up for later.
        Assert.Equal(0, body.Node.Position.X, 0.05f);
        Assert.Equal(0.5f, body.Node.Position.Y, 0.05f);

        body.AddVelocity(new Vector3(0, 5, 0));
        Run(0.3f);
        // Without gravity the push would lift it 5 * 0.3 = 1.5, to about 2.0; the bound of 1.3
        // leaves room for gravity's pull.
        Assert.True(body.Node.Position.Y > 1.3f);
    }

    [Fact]
    public void A_collider_keeps_its_size_while_its_node_is_scaled()
    {
        var body = Crate(2);
        body.Node.LocalScale = new Vector3(0.01f);
        var collider = body.Node.Require<Collider>();
        // Switching the trigger on and off changes the collider while the node is tiny. Had it
        // taken the scale then, the crate would come to rest near 0.005 instead of 0.5.
        collider.IsTrigger = true;
        collider.IsTrigger = false;
        Run(3);
        Assert.Equal(0.5f, body.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void Bodies_stand_still_while_game_time_does()
    {
        var body = Crate(5);
        Time.Scale = 0;
        Run(1);
        // The comparison has no tolerance, so even one step of falling would fail the test.
        Assert.Equal(5, body.Node.Position.Y);
    }

    [Fact]
    public void A_ray_passes_through_a_gap_that_the_hull_covers_and_heeds_layers_and_length()
    {
        // Two plates with a gap between them, a unit above and below the origin.
        Vector3[] corners =
        [
            new(-2, 1, -1),
            new(-2, 1, 1),
            new(-1, 1, 0),
            new(2, -1, -1),
            new(1, -1, 0),
            new(2, -1, 1),
        ];
        // Corners 0 to 2 make the left plate and 3 to 5 the right one. The convex hull around all
        // six also fills the space at x = 0, where the mesh itself has nothing.
        var mesh = new Mesh(corners, new Vector3[6], new Color[6], [0, 1, 2, 3, 4, 5]);
        var node = Scenes.Root.AddChild(new Node("Plates") { LocalPosition = new(0, 3, 0), Layer = 3 });
        node.Add(new HullCollider { Mesh = mesh });

        // Raised by 3, the left plate is at y = 4, so a ray from y = 10 meets it after 6 and the
        // ground after 10. Mask 1 holds layer 0 alone and leaves out the plates on layer 3; a
        // length of 5 ends before the plate.
        Assert.Equal(("Plates", 6f), Hit(-1.5f));
        Assert.Equal(("Ground", 10f), Hit(0));
        Assert.Equal(("Ground", 10f), Hit(-1.5f, layers: 1));
        Assert.Null(Hit(-1.5f, length: 5));

        static (string, float)? Hit(float x, float length = 100, int layers = ~0) =>
            Physics.Raycast(new Ray(new(x, 10, 0), -Vector3.UnitY), length, layers) is { } hit
                ? (hit.Collider.Node.Name, MathF.Round(hit.Distance, 3))
                : null;
    }

    /// <summary>
    /// At 0 the touch is in the hole, so a reach of 40 finds the rim and 30 does not. The frame
    /// ends 133 pixels out: 160 is 27 away from it, but 200 is 67 away from both shapes. At 240 the
    /// plate is 27 away, and 400 is its very middle, three units out.
    /// </summary>
    [Theory]
    [InlineData(0, 40, "Frame")]
    [InlineData(0, 30, null)]
    [InlineData(100, 0, "Frame")]
    [InlineData(160, 40, "Frame")]
    [InlineData(200, 40, null)]
    [InlineData(240, 40, "Cover")]
    [InlineData(400, 0, "Cover")]
    public void A_touch_reaches_the_nearest_shape_that_is_seen(float right, float reach, string? touched)
    {
        // Seen from above, 133 pixels to a unit: a frame whose hole is 33 pixels from its middle to its rim, and right of
        // it a plate over another of its size, their near edge 267 pixels from the frame's middle.
        var camera = Scenes
            .Root.AddChild(new Node("Camera") { LocalPosition = new(0, 30, 0), LocalEuler = new(90, 0, 0) })
            .Add(new Camera { Orthographic = true });
        // Corners 0 to 3 are the outer square and 4 to 7 the inner one. The eight triangles join
        // the two rings and leave the inner square open.
        Shape(
            "Frame",
            new(0, 1, 0),
            [.. Square(1), .. Square(0.25f)],
            [0, 4, 1, 1, 4, 5, 1, 5, 2, 2, 5, 6, 2, 6, 3, 3, 6, 7, 3, 7, 0, 0, 7, 4]
        );
        // Hidden lies one unit under Cover with the same outline, so seen from above it must not
        // be the answer.
        Shape("Hidden", new(3, 1, 0), Square(1), [0, 1, 2, 0, 2, 3]);
        Shape("Cover", new(3, 2, 0), Square(1), [0, 1, 2, 0, 2, 3]);

        // The mask picks layer 3, which keeps the ground under the shapes from answering the
        // touch.
        var hit = Physics.Touch(camera, Screen.Size / 2 + new Vector2(right, 0), reach, layerMask: 1 << 3);
        Assert.Equal(touched, hit?.Collider.Node.Name);

        static Vector3[] Square(float half) =>
            [new(-half, 0, -half), new(half, 0, -half), new(half, 0, half), new(-half, 0, half)];

        static void Shape(string name, Vector3 position, Vector3[] corners, int[] triangles) =>
            Scenes
                .Root.AddChild(new Node(name) { LocalPosition = position, Layer = 3 })
                .Add(
                    new HullCollider
                    {
                        Mesh = new Mesh(corners, new Vector3[corners.Length], new Color[corners.Length], triangles),
                        IsTrigger = true,
                    }
                );
    }

    /// <summary>
    /// The height is that of the crate's middle. Both components are on the node before it joins
    /// the scene.
    /// </summary>
    private static Body Crate(float height)
    {
        var node = new Node("Crate") { LocalPosition = new(0, height, 0) };
        node.Add<BoxCollider>();
        var body = node.Add<Body>();
        Scenes.Root.AddChild(node);
        return body;
    }
}
