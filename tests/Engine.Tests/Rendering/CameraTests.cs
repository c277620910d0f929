/*
 * Sends one world point through a camera that looks straight down, with and without perspective,
 * and checks that the conversions agree. The viewport result is held against the view and
 * projection matrices, and the screen point is taken back to the world both directly and along a
 * ray.
 */
namespace Zorbel.Engine.Tests;

public sealed class CameraTests : WorldTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seen_from_above_x_runs_right_and_z_up_and_every_conversion_agrees_with_what_is_drawn(bool orthographic)
    {
        var node = Scenes.Root.AddChild(
            new Node("Camera") { LocalPosition = new(0, 30, 0), LocalEuler = new(90, 0, 0) }
        );
        var camera = node.Add(new Camera { Orthographic = orthographic, FieldOfView = 28 });
        var point = new Vector3(2, 10, 3);

        var onScreen = camera.WorldToScreen(point);
        Assert.True(onScreen.X > Screen.Width / 2f && onScreen.Y > Screen.Height / 2f);
        // Depth is in world units along the view: from 30 down to 10 is 20.
        Assert.Equal(20, onScreen.Z, 0.001f);

        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        AssertNear(
            camera.WorldToViewport(point),
            new(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, 20),
            0.002f
        );
        AssertNear(point, camera.ScreenToWorld(onScreen), 0.002f);
        var ray = camera.ScreenRay(onScreen.XY());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)), 0.002f);
    }
}
