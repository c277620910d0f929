/*
 * Draws each ease and each kind of tween as a node that leaves a trail of dots. Both pages zip
 * their list with boxes captioned from that same list, so position alone ties a tween to its
 * caption. Trace then repeats the tween, and the picture is taken just after the first pass.
 */
namespace Zorbel.Dev;

internal static class TweenPages
{
    /// <summary>
    /// Sets the length of a pass, the life of a dot and the moment of the picture together. Dots
    /// live 1.5 + 0.5 = 2 s and the picture comes at 1.6 s, so the first dot is still there.
    /// </summary>
    private const float Seconds = 1.5f;
    private const string Star = Icons.Star;

    private static readonly Vector3 Start = new(-75, -70, 0);
    private static readonly Vector3[] Bends = [new(-60, 70, 0), new(30, -50, 0), new(75, 60, 0)];

    [GalleryPage("Motion/Eases")]
    internal static void Eases(Stage stage)
    {
        // GetValues sorts by value, and the range leaves out the first member.
        var eases = Enum.GetValues<Ease>()[1..];
        foreach (var (ease, box) in eases.Zip(stage.Boxes(3, [.. eases.Select(ease => $"{ease}")])))
        {
            var pen = box.AddChild(Ui.Picture("Pen", Star, 26).At(-90, -50));
            // Time runs evenly along x while only y is eased, so the trail is the graph of the
            // ease.
            Trace(
                pen,
                () =>
                    new Sequence()
                        .Append(pen.TweenLocalMoveX(90, Seconds).Eased(Ease.Linear))
                        .Join(pen.TweenLocalMoveY(20, Seconds).Eased(ease))
            );
        }
        stage.ShotAfter = Seconds + 0.1f;
    }

    /// <summary>
    /// An entry may place its star anew before it returns the tween, as Scale and Fade do. The
    /// steps of Sequence add up to the common length: 0.5 + 3 × 0.25 + 0.25 = 1.5 s, the joined
    /// scale running beside the last move.
    /// </summary>
    [GalleryPage("Motion/Tweens")]
    internal static void Kinds(Stage stage)
    {
        (string Name, Func<Node, Tween> Play)[] kinds =
        [
            ("Move", star => star.TweenLocalMove(new(75, 60, 0), Seconds)),
            ("Jump", star => star.TweenLocalJump(new(75, -70, 0), 140, Seconds, jumps: 2)),
            ("Parabola", star => star.DOParabolaJumpTo(new(75, -40, 0), Seconds, 140, 0.6f)),
            ("Linear path", star => star.TweenLocalPath(Bends, Seconds)),
            ("Bezier path", star => star.TweenLocalPath(Bends, Seconds, PathKind.Bezier)),
            ("Catmull-Rom", star => star.TweenLocalPath(Bends, Seconds, PathKind.CatmullRom)),
            ("Scale", star => star.At(0, 0).TweenScale(3, Seconds).Eased(Ease.OutBack)),
            ("Turn 540", star => Swing(star).TweenFullTurn(new(0, 0, 540), Seconds)),
            ("Fade", star => star.At(0, 0).Scaled(3).TweenFade(0.3f, Seconds)),
            ("Colour", star => star.At(0, 0).Scaled(3).Require<Image>().TweenColor(Color.Rgb(0xFF6070), Seconds)),
            ("Shake", star => star.At(0, 0).TweenShake(new(80, 80, 0), Seconds, vibrations: 6)),
            (
                "Sequence",
                star =>
                    new Sequence()
                        .Append(star.TweenLocalMoveY(60, 0.5f))
                        .Append(star.TweenLocalMoveX(60, 0.25f).Looped(3, LoopMode.BackAndForth))
                        .Append(star.TweenLocalMoveY(-50, 0.25f))
                        .Join(star.TweenScale(1.6f, 0.25f))
            ),
        ];
        foreach (var ((_, play), box) in kinds.Zip(stage.Boxes(3, [.. kinds.Select(kind => kind.Name)])))
        {
            var star = box.AddChild(Ui.Picture("Star", Star, 48).At(Start.X, Start.Y));
            Trace(star, () => play(star));
        }
        stage.ShotAfter = Seconds + 0.1f;
    }

    /// <summary>Puts the node on the end of an arm and gives the arm.</summary>
    private static Node Swing(Node node) => node.Parent!.AddChild(Ui.Group("Arm")).Holding(node.At(75, 0));

    /// <summary>Repeats a tween and leaves a dot wherever the node has been.</summary>
    private static void Trace(Node node, Func<Tween> play)
    {
        var dot = new Emitter(Icons.Circle)
        {
            Rate = 60,
            Life = Seconds + 0.5f,
            Size = 5,
            Fade = LifeCurves.Steady,
        };
        // Added before play() runs, because Turn 540 moves the node onto an arm, and the emitter
        // has to stay in the box rather than on that arm.
        var dots = node.Parent!.AddChild(Ui.Particles("Dots", dot));
        // The dots were added after the node and would otherwise be drawn over it.
        node.BringToFront();
        new Sequence(node).Append(play().EachStep(() => dots.Position = node.Position)).Wait(1).Forever();
        // Comes after play(), which may have moved the node, so that the trail begins at the true
        // start.
        dots.Position = node.Position;
    }
}
