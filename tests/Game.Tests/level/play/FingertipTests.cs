/// <summary>
/// Checks how much a fingertip forgives around a goods. One donut is left alone, held still in the
/// middle of the screen and turned so that its hole faces the camera. GoodsSeenAt gives what lies
/// exactly under a point, and the test sets this against what a real press or tap picks.
/// </summary>
public sealed class FingertipTests
{
    [Fact]
    public void A_tap_into_a_donuts_hole_lights_and_picks_the_donut_but_one_a_finger_beyond_its_rim_does_not()
    {
        using var game = TestGame.Playing(1).FollowTutorial();
        var donut = game.Level.GoodsList.First(goods => goods.Id == "donut" && goods.CanBePicked);
        // Anything else visible through the hole would be picked in the donut's place.
        foreach (var other in game.Level.GoodsList.Where(goods => goods != donut))
            other.Node.SetActive(false);
        donut.IsKinematic = true;
        // The donut's mesh has its hole along z; this faces it to the camera.
        donut.Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        donut.Node.Position = GameScene.FloorPointAt(Screen.Width / 2f, Screen.Height / 2f) + new Vector3(0, 0.4f, 0);
        game.Frames(2);
        var hole = GameScene.MainCamera.WorldToScreen(donut.Node.Position).XY();
        // Walks right from the hole a pixel at a time; the last point that still meets the donut
        // is its outer rim.
        var rim = Enumerable
            .Range(0, 200)
            .Select(step => hole + new Vector2(step, 0))
            .Last(point => game.Level.GoodsSeenAt(point) == donut);
        // The exact point meets nothing, so the pick below can come just from the finger's width.
        Assert.Null(game.Level.GoodsSeenAt(hole));

        game.Tap(rim + new Vector2(50, 0));
        Assert.False(donut.IsPickedUp);

        InputFeed.Press(hole);
        game.Frames(2);
        Assert.True(donut.Node.Require<MeshRenderer>().Outline is not null);
        InputFeed.Release(hole);
        game.Frames(2);
        Assert.True(donut.IsPickedUp);
    }
}
