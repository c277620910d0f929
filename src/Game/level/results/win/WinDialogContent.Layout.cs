public sealed partial class WinDialogContent
{
    /// <summary>
    /// A name's place here is the star's index. StarsFalling fires StarEvents[i], and
    /// OnAnimationEvent turns the name back into i to pick the shine and the sound, so this order
    /// has to match StarPlaces and WinSounds.Stars.
    /// </summary>
    private static readonly string[] StarEvents = ["audio_1", "audio_2", "audio_3"];

    /// <summary>The stars in the order they are earned: left, middle, right.</summary>
    private static readonly (float X, float Y, float Size, float Angle)[] StarPlaces =
    [
        (-222, 20, 210, 16),
        (0, 76, 270, 0),
        (222, 20, 210, -16),
    ];

    /// <summary>
    /// Creates the content object itself, lets Into fill its fields while the tree is built, and
    /// hands it to RunBy at the end. The star panel and the button begin at alpha 0 and are faded
    /// in by StartAsync and ShowButtons.
    /// </summary>
    public static Node Layout()
    {
        var self = new WinDialogContent();
        return Ui.Layer(
                "WinDialogContent",
                [
                    StarPanel(self).AtY(98).Faded(0).Into(out self._gameStar),
                    Cannon("LeftConfetti", side: -1),
                    Cannon("RightConfetti", side: 1),
                    Cheer(),
                    .. Parts(self),
                    Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"), 440, 132)
                        .Main()
                        .Bottom(322)
                        .Faded(0)
                        .With<BreathAnim>(breath => breath.MaxScale = 1.06f)
                        .Into(out self._continueBtn),
                ]
            )
            .WithSound()
            .Into(out self._audioSource)
            .RunBy(self);
    }

    /// <summary>
    /// Yields a node for each event that has a part and records the pair in _parts, from which
    /// EnterParts later picks. It runs lazily and has side effects, so it must be enumerated just
    /// once: a second pass would build and record the parts again.
    /// </summary>
    private static IEnumerable<Node> Parts(WinDialogContent self)
    {
        foreach (var part in LevelEvents.All.Select(e => e.WinPart).OfType<WinDialogPart>())
        {
            var node = part.Layout();
            self._parts.Add((part, node));
            yield return node;
        }
    }

    private static Node StarPanel(WinDialogContent self)
    {
        // ToArray matters, as the shines are used twice below. Left lazy, the query would build a
        // second set, and _starShines would hold particles of nodes that are not in the tree.
        var shines = StarPlaces
            .Select(
                (place, i) =>
                    Effects
                        .Burst(i == 0 ? "WinStarShine" : $"WinStarShine{i}", place.Size * 0.8f)
                        .OnDemand()
                        .At(place.X, place.Y)
            )
            .ToArray();
        self._starShines = [.. shines.Select(shine => shine.Require<Particles>())];
        return Ui.Group(
                "GameStar",
                Effects.BackLight("DoneGlow", 860).OnDemand().AtY(50).Into(out self._starLight),
                Stars().Into(out self._starSkeleton),
                Kit.Plate(
                        "Time",
                        280,
                        84,
                        Ui.Picture("Icon", Icons.Clock, 116).At(-118, 6),
                        Kit.Body("Text", "", 52).Sized(190, 70).AtX(32).Into(out self._timeText)
                    )
                    .At(14, -150)
                    .Faded(0)
                    .Into(out self._timeCanvas)
            )
            .Holding(shines);
    }

    /// <summary>
    /// Holds one clip for each result of one to three stars; the star count picks it through
    /// GetAnimationStateName. The clips address the pictures as Socket{i} and Star{i}, so the names
    /// must agree.
    /// </summary>
    private static Node Stars() =>
        Ui.Rig(
            "Stars",
            [StarsFalling(1), StarsFalling(2), StarsFalling(3)],
            [
                .. StarPlaces.Select((_, i) => StarPicture($"Socket{i}", "Win/Sprites/img_star_socket.png", i)),
                .. StarPlaces.Select((_, i) => StarPicture($"Star{i}", "Win/Sprites/img_star.png", i).Hidden()),
            ]
        );

    /// <summary>
    /// A socket and its star take the same entry of StarPlaces, so the star comes to rest exactly
    /// on its socket.
    /// </summary>
    private static Node StarPicture(string name, string key, int index)
    {
        var (x, y, size, angle) = StarPlaces[index];
        return Ui.Picture(name, key, size).At(x, y).Rotated(angle);
    }

    private static Clip StarsFalling(int count)
    {
        // The length follows the last star and leaves 0.12 seconds after it settles. With three
        // stars it is 1.52: the last one starts at 0.88, lands at 1.10 and is at rest at 1.40.
        var clip = new Clip(GetAnimationStateName(count), 0.5f + count * 0.34f);
        for (var i = 0; i < count; i++)
        {
            var (star, start) = ($"Star{i}", 0.2f + i * 0.34f);
            var lands = start + 0.22f;
            // The star is hidden until its start, then drops from 2.4 times its size to 0.88 and
            // springs back to 1. Its socket is pressed to 0.85 at the same moment, and the event
            // there sets off the shine, the sound and the vibration.
            clip.Show(star, start)
                .Fade(star, (start, 0), (start + 0.1f, 1))
                .Turn(star, (start, 50), (lands, 0, Ease.InQuad))
                .Scale(star, (start, 2.4f), (lands, 0.88f, Ease.InQuad), (lands + 0.12f, 1.1f), (lands + 0.3f, 1))
                .Scale($"Socket{i}", (lands - 0.05f, 1), (lands, 0.85f))
                .Event(lands, StarEvents[i]);
        }
        return clip;
    }

    /// <summary>
    /// The side mirrors both place and aim: -1 gives x -390 and direction 66, 1 gives x 390 and
    /// direction 114.
    /// </summary>
    private static Node Cannon(string name, int side) =>
        Ui.Particles(
                name,
                Emitters.Confetti(46, direction: 90 + side * 24, spread: 44, speed: 2900) with
                {
                    Delay = 0.3f,
                }
            )
            .Bottom(40)
            .AtX(side * 390);

    /// <summary>The trophy holds the stage until the stars come; its ribbon then rises to stand over them.</summary>
    private static Node Cheer() =>
        Ui.Rig(
                "Cheer",
                [
                    new Clip("cheer", 2.1f)
                        .Scale("Prize", (0.1f, 0), (0.55f, 1, Ease.OutBack), (1.5f, 1), (1.8f, 0, Ease.InBack))
                        .Turn("Trophy", (0.4f, 0), (0.65f, 6), (0.95f, -5), (1.25f, 3), (1.5f, 0))
                        .Hide("Prize", 1.8f)
                        .Stretch("Ribbon", (0.25f, 0, 0.6f), (0.65f, 1, 1, Ease.OutBack))
                        .MoveY("Ribbon", (1.68f, -680), (2.1f, 0, Ease.InOutCubic)),
                ],
                Ui.Group(
                        "Prize",
                        Effects.BackLight("Light", 800),
                        Ui.Picture("Trophy", "Win/Sprites/img_trophy.png", 420)
                    )
                    .AtY(90),
                Kit.Ribbon(new Loc("Win-Title")).AtY(490)
            )
            .Playing("cheer", loop: false);
}
