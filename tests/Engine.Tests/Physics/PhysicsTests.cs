namespace Zorbel.Engine.Tests;

public sealed class PhysicsTests : WorldTest
{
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
        var (lower, upper) = (Crate(0.5f), Crate(1.5f));
        lower.IsKinematic = true;
        Run(2);
        Assert.True(upper.IsAsleep);
        Assert.Equal(1.5f, upper.Node.Position.Y, 0.05f);

        if (how == "trigger")
            lower.Node.Require<Collider>().IsTrigger = true;
        else if (how == "destroyed")
            lower.Node.Destroy();
        else
            lower.Node.Position = new Vector3(5, 0.5f, 0);
        Run(2);
        Assert.Equal(0.5f, upper.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void A_kinematic_body_forgets_its_velocity_and_ignores_pushes()
    {
        var body = Crate(5);
        body.AddVelocity(new Vector3(3, 0, 0));
        body.IsKinematic = true;
        body.AddVelocity(new Vector3(3, 0, 0));
        Run(1);
        Assert.Equal(new Vector3(0, 5, 0), body.Node.Position);

        body.IsKinematic = false;
        Run(3);
        Assert.Equal(0, body.Node.Position.X, 0.05f);
        Assert.Equal(0.5f, body.Node.Position.Y, 0.05f);

        body.AddVelocity(new Vector3(0, 5, 0));
        Run(0.3f);
        Assert.True(body.Node.Position.Y > 1.3f);
    }

    [Fact]
    public void A_collider_keeps_its_size_while_its_node_is_scaled()
    {
        var body = Crate(2);
        body.Node.LocalScale = new Vector3(0.01f);
        var collider = body.Node.Require<Collider>();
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
        var mesh = new Mesh(corners, new Vector3[6], new Color[6], [0, 1, 2, 3, 4, 5]);
        var node = Scenes.Root.AddChild(new Node("Plates") { LocalPosition = new(0, 3, 0), Layer = 3 });
        node.Add(new HullCollider { Mesh = mesh });

        Assert.Equal(("Plates", 6f), Hit(-1.5f));
        Assert.Equal(("Ground", 10f), Hit(0));
        Assert.Equal(("Ground", 10f), Hit(-1.5f, layers: 1));
        Assert.Null(Hit(-1.5f, length: 5));

        static (string, float)? Hit(float x, float length = 100, int layers = ~0) =>
            Physics.Raycast(new Ray(new(x, 10, 0), -Vector3.UnitY), length, layers) is { } hit
                ? (hit.Collider.Node.Name, MathF.Round(hit.Distance, 3))
                : null;
    }

    private static Body Crate(float height)
    {
        var node = new Node("Crate") { LocalPosition = new(0, height, 0) };
        node.Add<BoxCollider>();
        var body = node.Add<Body>();
        Scenes.Root.AddChild(node);
        return body;
    }
}
