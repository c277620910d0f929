namespace Zorbel.Engine.Tests;

public sealed class StillFrameTests : WorldTest
{
    private FrameRecord _last = new();

    public static TheoryData<string, Action<Node>> Changes =>
        new()
        {
            { "moved", node => node.Find("Box")!.LocalPosition += new Vector3(1, 0, 0) },
            { "turned", node => node.Find("Box")!.LocalEuler = new Vector3(0, 0, 5) },
            { "resized", node => node.Find("Box")!.Sized(120, 100) },
            { "recoloured", node => node.Find("Box")!.Require<Image>().Color = Blue },
            { "filled less", node => node.Find("Box")!.Require<Image>().FillAmount = 0.5f },
            { "faded", node => node.Find("Box")!.Faded(0.5f) },
            { "hidden", node => node.Find("Box")!.SetActive(false) },
            { "put behind", node => node.Find("Box")!.SendToBack() },
            { "retold", node => node.Find("Label")!.Require<Text>().Value = "Bye" },
            { "posed", node => node.Find("Label")!.Require<Text>().SetPose(0, CharacterPose.Hidden) },
            { "joined", node => node.AddChild(Box("New")) },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_drawn_again_when_anything_shown_changes_and_not_while_nothing_does(
        string change,
        Action<Node> apply
    )
    {
        var screen = Show(
            Ui.Group("Screen", Ui.Label("Label", "Hi", new TextStyle { Size = 40 }).Sized(200, 60), Box("Box"))
        );
        Assert.False(LooksAsBefore());
        Step();
        Assert.True(LooksAsBefore(), "a still screen");

        apply(screen);
        Step();
        Assert.False(LooksAsBefore(), change);
        Step();
        Assert.True(LooksAsBefore(), $"still again after it was {change}");
    }

    [Fact]
    public void What_a_mask_or_the_screens_edge_hides_can_move_without_a_new_frame()
    {
        var clipped = Ui.Group("Window", Box("Inside"), Box("Outside").At(300, 0)).Sized(100, 100).Clipped();
        Show(Ui.Group("Screen", clipped, Box("Away").At(2000, 0)));
        LooksAsBefore();

        foreach (var hidden in new[] { "Screen/Window/Outside", "Screen/Away" })
        {
            Root.Find(hidden)!.LocalPosition += new Vector3(0, 5, 0);
            Step();
            Assert.True(LooksAsBefore(), hidden);
        }

        Root.Find("Screen/Window/Inside")!.LocalPosition += new Vector3(0, 5, 0);
        Step();
        Assert.False(LooksAsBefore());
    }

    [Fact]
    public void Live_particles_draw_every_frame_and_paused_ones_hold_still()
    {
        var sparks = Show(Ui.Particles("Sparks", new Emitter("Particles/puff.png") { Rate = 30, Life = 5 }))
            .Require<Particles>();
        Step(10);
        LooksAsBefore();
        Step();
        Assert.False(LooksAsBefore());

        sparks.Pause();
        Step();
        LooksAsBefore();
        Step();
        Assert.True(LooksAsBefore());
    }

    /// <summary>Writes down this frame as the renderer does, and compares it with the last one written down.</summary>
    private bool LooksAsBefore()
    {
        var record = new FrameRecord();
        foreach (var layer in RenderScene.Current.Layers)
        {
            record.Add(layer);
            layer.Describe(record);
        }
        foreach (var billboard in RenderScene.Current.Billboards)
            billboard.Describe(record);
        var alike = record.LooksLike(_last);
        _last = record;
        return alike;
    }
}
