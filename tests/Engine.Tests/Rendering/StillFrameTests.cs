/*
 * Checks when a frame counts as changed and which part of the screen the change covers.
 * ChangedSince writes down what is shown now, compares it with the record in _last and then puts
 * the new record in its place, so each call also sets the baseline for the next. LooksAsBefore is
 * the same call reduced to yes or no. A test therefore calls one of them for a baseline, applies a
 * change, steps a frame and asks again.
 */
namespace Zorbel.Engine.Tests;

public sealed class StillFrameTests : WorldTest
{
    /// <summary>
    /// Starts empty, so the first comparison in a test reports whatever is shown as changed.
    /// </summary>
    private FrameRecord _last = new();

    /// <summary>
    /// Each row changes one thing on the Screen node that the test below builds, looking up Box and
    /// Label by name. The text only names the case in a failure.
    /// </summary>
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
        // Compared with the empty record the screen is new, and the call leaves it as the baseline
        // for the still frame that follows.
        Assert.False(LooksAsBefore());
        Step();
        Assert.True(LooksAsBefore(), "a still screen");

        apply(screen);
        Step();
        Assert.False(LooksAsBefore(), change);
        // The change must be reported once only. A second step with nothing new has to match the
        // record taken just after the change.
        Step();
        Assert.True(LooksAsBefore(), $"still again after it was {change}");
    }

    [Fact]
    public void What_a_mask_or_the_screens_edge_hides_can_move_without_a_new_frame()
    {
        // The window reaches 50 to each side of its middle, so the box at 300 is cut away whole,
        // and the one at 2000 lies past the screen's edge.
        var clipped = Ui.Group("Window", Box("Inside"), Box("Outside").At(300, 0)).Sized(100, 100).Clipped();
        Show(Ui.Group("Screen", clipped, Box("Away").At(2000, 0)));
        // Called only to set the baseline; the answer is of no interest here.
        LooksAsBefore();

        foreach (var hidden in new[] { "Screen/Window/Outside", "Screen/Away" })
        {
            Root.Find(hidden)!.LocalPosition += new Vector3(0, 5, 0);
            Step();
            Assert.True(LooksAsBefore(), hidden);
        }

        // The same shift of 5 on the box that can be seen must count, which shows that the two
        // before it passed because they were hidden and not because the shift was too small.
        Root.Find("Screen/Window/Inside")!.LocalPosition += new Vector3(0, 5, 0);
        Step();
        Assert.False(LooksAsBefore());
    }

    [Fact]
    public void Live_particles_draw_every_frame_and_paused_ones_hold_still()
    {
        var sparks = Show(Ui.Particles("Sparks", new Emitter("Particles/puff.png") { Rate = 30, Life = 5 }))
            .Require<Particles>();
        // Ten frames at 30 births a second give some particles to draw before the baseline is
        // taken.
        Step(10);
        LooksAsBefore();
        Step();
        Assert.False(LooksAsBefore());

        sparks.Pause();
        Step();
        // The baseline is taken again after the pause, so the comparison below is between two
        // paused frames.
        LooksAsBefore();
        Step();
        Assert.True(LooksAsBefore());
    }

    // What changed, and whether the box, the label and the screen's corner are drawn again.
    public static TheoryData<string, Action<Node>, bool, bool, bool> Places =>
        new()
        {
            { "moved", node => node.Find("Box")!.LocalPosition += new Vector3(30, 0, 0), true, false, false },
            { "recoloured", node => node.Find("Box")!.Require<Image>().Color = Blue, true, false, false },
            { "retold", node => node.Find("Label")!.Require<Text>().Value = "Bye", false, true, false },
            // Shown or hidden, a thing changes what follows it; a posed text can reach anywhere.
            { "hidden", node => node.Find("Box")!.SetActive(false), true, true, true },
            { "posed", node => node.Find("Label")!.Require<Text>().SetPose(0, CharacterPose.Hidden), true, true, true },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_change_in_one_place_is_drawn_again_there_alone_and_one_that_can_reach_anywhere_everywhere(
        string change,
        Action<Node> apply,
        bool box,
        bool label,
        bool corner
    )
    {
        // The label and the box stand 800 apart, so the changed area of one does not take in the
        // middle of the other.
        var screen = Show(
            Ui.Group(
                "Screen",
                Ui.Label("Label", "Hi", new TextStyle { Size = 40 }).Sized(200, 60).At(0, 400),
                Box("Box").At(0, -400)
            )
        );
        ChangedSince();
        apply(screen);
        Step();
        // Null means that no difference was found, which is a failure in each of these cases.
        var changed = ChangedSince() ?? throw new InvalidOperationException($"{change}: nothing changed");
        // Moving the box by 30, for example, must give true, false, false: its old place is
        // redrawn while the label and the corner are left alone.
        Assert.Equal(
            (box, label, corner),
            (changed.Contains(At(0, -400)), changed.Contains(At(0, 400)), changed.Contains(new Vector2(1, 1)))
        );
    }

    /// <summary>Writes down this frame as the renderer does, and compares it with the last one written down.</summary>
    private bool LooksAsBefore() => ChangedSince() is null;

    /// <summary>The part of the screen that differs from the last frame written down, or null.</summary>
    private Rect? ChangedSince()
    {
        var record = new FrameRecord();
        foreach (var billboard in RenderScene.Current.Billboards)
            billboard.Describe(record);
        foreach (var layer in RenderScene.Current.Layers)
        {
            // The layer itself is added before what it describes, so a difference in either one
            // shows up in the record.
            record.Begin(null);
            record.Add(layer);
            layer.Describe(record);
        }
        var changed = record.ChangedSince(_last);
        // Replaced only after the comparison; done earlier, the record would be compared with
        // itself and nothing would ever seem changed.
        _last = record;
        return changed;
    }
}
