/*
 * Checks the node tree through positions, sizes and rotations that can be worked out by hand.
 * Parents are built around their children in nested constructor calls, and sizes are set
 * afterwards, so the layout has to follow later changes.
 */
namespace Zorbel.Engine.Tests;

public sealed class NodeTests
{
    [Theory]
    [InlineData("Scroll View/Content", true)]
    [InlineData("Scroll View/Content/", true)]
    [InlineData("Content", false)]
    [InlineData("Scroll/Content", false)]
    public void A_path_reaches_inactive_children(string path, bool found)
    {
        // A path starts below the root and must give whole names: "Content" fails because it is a
        // grandchild, "Scroll" because it is only part of a name.
        var root = new Node("Root", new Node("Scroll View", new Node("Content")).Hidden());
        Assert.Equal(found, root.Find(path) is not null);
    }

    [Fact]
    public void Anchored_children_follow_their_parents_rectangle()
    {
        var bar = new Node("Bar").StretchX(10, 30).High(20).Top(5);
        var parent = new Node("Parent", bar).Sized(200, 100);
        // Width is 200 - 10 - 30 = 160, so the centre is at -100 + 10 + 80 = -10. Upwards it is 50
        // - 5 - 20 / 2 = 35.
        Assert.Equal(new Vector3(-10, 35, 0), bar.Position);

        parent.Sized(400, 300);

        Assert.Equal(new Vector2(360, 20), bar.Size);
        Assert.Equal(new Vector3(-10, 135, 0), bar.Position);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_and_size_on_screen()
    {
        var child = new Node("Child").Stretch(10).Rotated(10);
        _ = new Node("From", child).Sized(100).At(40, 50).Scaled(2);
        var to = new Node("To").Sized(500).At(-70, 5).Scaled(0.5f).Rotated(45);
        var corner = child.ToWorld(child.Rect.Max.WithZ());

        child.SetParent(to, keepWorld: true);

        Assert.True(Vector3.Distance(corner, child.ToWorld(child.Rect.Max.WithZ())) < 0.01f);
    }

    [Fact]
    public void Euler_angles_apply_z_then_x_then_y_and_read_back()
    {
        // Z takes X to Y, x takes Y to Z, and y takes Z back to X; another order ends elsewhere.
        var turned = Vector3.Transform(Vector3.UnitX, Maths.Euler(new(90, 90, 90)));

        Assert.True(Vector3.Distance(Vector3.UnitX, turned) < 0.001f);
        Assert.True(Vector3.Distance(new(30, 200, 350), Maths.Euler(new(30, -160, -10)).ToEuler()) < 0.01f);
    }
}
