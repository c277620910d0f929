/*
 * Builds the pass ticket's node tree in code and stores, through `Into` and one plain assignment,
 * the parts that the widget's other methods drive later. `Layout` puts the ticket and star rigs
 * into the common home widget, then adds the progress ring and the glow. Clips and events are tied
 * to their users by name alone: `PlayIdleAnimation` plays "idle", `PlayAddAnimation` picks
 * "star_1" to "star_3", and `OnAddAnimationEvent` waits for "effect". A name changed here must
 * change there too.
 */
using Vumo;

public sealed partial class HomeEventPass
{
    private const float TicketSize = 96;

    [Template(PATH)]
    internal static Node Layout(HomeEventPass self)
    {
        var widget = Kit.HomeWidget(
                self,
                Hue.Purple,
                Ticket().Into(out self._iconSkeleton),
                Stars().Hidden().Into(out self._addSkeleton),
                Kit.WidgetTimer(),
                Kit.Badge("Count", Hue.Red, "", 44)
                    .At(44, 44)
                    .With<PulsateEffect>(pulse => (pulse.Delay, pulse.MaxScale) = (1, 1.2f))
                    .Hidden()
                    .Into(out self._countGo),
                Kit.WidgetLock()
            )
            .With<HomeEventTutorial>();
        // Filled mode lets `UpdateProgress` draw the way to the next stage through `FillAmount`,
        // from 0 to 1; it also shows the ring once there is progress.
        widget["Bg"]
            .Holding(
                Ui.Picture("Progress", "Pass/ring.png", 126)
                    .With<Image>(ring => (ring.Mode, ring.FillDirection) = (ImageMode.Filled, FillDirection.Clockwise))
                    .Hidden()
                    .Into(out self._progress)
            );
        var glow = Ui.Picture("ClaimBg", "Pass/glow.png", 190)
            .With<PulsateEffect>(pulse => (pulse.Delay, pulse.MaxScale) = (0, 1.12f))
            .Hidden()
            .NoTouch();
        widget.AddChild(glow);
        glow.SiblingIndex = 0;
        self._claimBgGo = glow;
        return widget;
    }

    /// <summary>
    /// Each track ends at its rest value, so the ticket settles where it began. Landing stars
    /// replay the clip.
    /// </summary>
    private static Node Ticket() =>
        Ui.Rig(
            "Skeleton",
            [
                new Clip("idle", 0.9f)
                    .MoveY("Ticket", (0, 0), (0.1f, -3), (0.28f, 12), (0.48f, 0, Ease.InQuad))
                    .Turn("Ticket", (0.1f, 0), (0.28f, -10), (0.46f, 8), (0.64f, -4), (0.9f, 0))
                    .Stretch("Ticket", (0, 1, 1), (0.1f, 1.1f, 0.9f), (0.26f, 0.96f, 1.08f), (0.5f, 1, 1)),
            ],
            Ui.Picture("Ticket", "Pass/ticket.png", TicketSize).AtY(6)
        );

    /// <summary>One, two or three stars that fly in from the middle of the screen and land in the ticket.</summary>
    private static Node Stars() =>
        Ui.Rig(
            "StarsAnim",
            [StarFlight(1), StarFlight(2), StarFlight(3)],
            Ui.Picture("Star1", Icons.Star, 72),
            Ui.Picture("Star2", Icons.Star, 72),
            Ui.Picture("Star3", Icons.Star, 72)
        );

    // The widget stands on the right of the strip, so the stars come from its left, one after the other. A clip
    // scales a part's size at rest, so the stars rest at full size and the clip keeps those it does not fly hidden.
    private static Clip StarFlight(int count)
    {
        const float flight = 0.5f;
        const float gap = 0.16f;
        // The last star starts at (count - 1) * gap, so three stars take 0.5 + 0.32 + 0.1 = 0.92
        // seconds. The extra 0.1 keeps the last landing event, at 0.82, inside the clip.
        var clip = new Clip($"star_{count}", flight + (count - 1) * gap + 0.1f);
        for (var star = 0; star < count; star++)
        {
            var start = star * gap;
            var part = $"Star{star + 1}";
            // Peaks of 60, 100 and 140 spread the paths apart.
            var rise = 60 + 40 * star;
            clip.Move(
                    part,
                    (start, -230, -60 - 30 * star),
                    (start + 0.2f, -150, rise, Ease.OutQuad),
                    (start + flight, 0, 0, Ease.InCubic)
                )
                .Scale(part, (start, 0), (start + 0.18f, 1.2f, Ease.OutBack), (start + flight, 0.5f))
                .Turn(part, (start, -40), (start + flight, 200))
                .Hide(part, from: start + flight)
                .Event(start + flight, "effect");
        }
        // "star_1" hides Star2 and Star3 here; "star_3" has none left to hide.
        for (var star = count; star < 3; star++)
            clip.Hide($"Star{star + 1}");
        return clip;
    }
}
