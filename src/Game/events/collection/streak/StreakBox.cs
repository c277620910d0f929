/// <summary>The streak's picture: a gift box out of which one rocket and one clock rise for every win.</summary>
public static class StreakBox
{
    /// <summary>The clip event at which sparks are wanted.</summary>
    public const string EffectEvent = "effect";

    private const string Art = "Booster/Sprites/Streak/";
    /// <summary>
    /// The idle clip for a streak of zero, in which only the lid moves.
    /// </summary>
    private const string Closed = "static_0_1";

    /// <summary>Where each win's prizes stand, as degrees of a fan that opens from the middle.</summary>
    private static readonly float[] Fan = [0, 24, -24, 46, -46];

    private static IEnumerable<int> Steps => Enumerable.Range(1, StreakHelper.FULL_COUNT);

    /// <summary>
    /// A streak of 3 gives "change_2-3"; a count outside one to five falls back to the idle clip of
    /// one win.
    /// </summary>
    public static string GetAnimationName(int streak) =>
        Steps.Contains(streak) ? $"change_{streak - 1}-{streak}" : "reach_1";

    public static string GetIdleAnimationName(int streak) => Steps.Contains(streak) ? $"reach_{streak}" : Closed;

    /// <summary>
    /// Outside one to five this gives "reach_1_0", for which Layout adds an extra clip that closes
    /// a box with one win's prizes.
    /// </summary>
    public static string GetFailAnimationName(int streak) => Steps.Contains(streak) ? $"fail_{streak}_0" : "reach_1_0";

    /// <summary>The rig, about 200 units each way.</summary>
    public static Node Layout(string name) =>
        Ui.Rig(
            name,
            [
                new Clip(Closed, 2.4f).Turn("Lid", (1.6f, 0), (1.75f, 5), (1.9f, -4), (2.05f, 2), (2.2f, 0)),
                Fail(GetFailAnimationName(0), 1),
                .. Steps.SelectMany(step => new[] { Idle(step), Change(step), Fail(GetFailAnimationName(step), step) }),
            ],
            Ui.Group(
                    "Box",
                    [
                        Ui.Picture("Back", Art + "box_back.png").AtY(96),
                        .. Steps
                            .Reverse()
                            .Select(step => Prize("Rocket", step, Icons.Rocket, 84, reach: 108, upright: 40)),
                        .. Steps.Reverse().Select(step => Prize("Clock", step, Icons.Clock, 56, reach: 66, upright: 0)),
                        Ui.Picture("Front", Art + "box_front.png").AtY(48),
                        Ui.Picture("Lid", Art + "box_lid.png").AtY(122),
                    ]
                )
                .AtY(-96)
        );

    /// <summary>The closed box as a still picture.</summary>
    public static Node Locked(string name) =>
        Ui.Group(
            name,
            Ui.Picture("Front", Art + "box_front.png").AtY(-48),
            Ui.Picture("Lid", Art + "box_lid.png").AtY(26)
        );

    /// <summary>
    /// The group turns about a point low in the box and the picture sits its reach above that, so
    /// the angle spreads the prizes into a fan. Fan needs an entry for every step, as step 1 reads
    /// index 0. Prizes stay hidden until a clip shows them.
    /// </summary>
    private static Node Prize(string kind, int step, string icon, float size, float reach, float upright) =>
        Ui.Group($"{kind}{step}", Ui.Picture("Art", icon, size).AtY(reach).Rotated(upright))
            .AtY(56)
            .Rotated(Fan[step - 1])
            .Hidden();

    /// <summary>
    /// These names must match the groups that Prize makes, since the clips find their targets by
    /// them.
    /// </summary>
    private static IEnumerable<string> PrizesOf(int step) => [$"Rocket{step}", $"Clock{step}"];

    /// <summary>
    /// Starts a clip with the prizes of all wins so far on show: a streak of 2 shows Rocket1,
    /// Clock1, Rocket2 and Clock2.
    /// </summary>
    private static Clip Open(string name, float length, int streak) =>
        Steps.Take(streak).SelectMany(PrizesOf).Aggregate(new Clip(name, length), (clip, prize) => clip.Show(prize));

    private static Clip Idle(int streak)
    {
        var clip = Open(GetIdleAnimationName(streak), 2, streak).Hide("Lid");
        // Staggers the bobbing so that neighbours do not rise together: the peaks fall at 0.6,
        // 0.85, 1.1 and 1.35 seconds and then repeat. Each prize is back at 0 when the 2 second
        // loop starts over.
        foreach (var (i, prize) in Steps.Take(streak).SelectMany(PrizesOf).Index())
            clip.MoveY($"Box/{prize}/Art", (0, 0), (0.6f + i % 4 * 0.25f, 6), (2, 0));
        return clip;
    }

    private static Clip Change(int streak)
    {
        var clip = Open(GetAnimationName(streak), 1.1f, streak)
            .Stretch("Box", (0.2f, 1, 1), (0.42f, 1.12f, 0.86f), (0.56f, 0.94f, 1.1f), (0.8f, 1, 1))
            .Event(0.5f, EffectEvent);
        // Only the newest pair grows, the rocket from 0.46 and the clock from 0.58 seconds; the
        // earlier prizes are simply there. The clock finishes at 1.02, within the clip's 1.1.
        foreach (var (i, prize) in PrizesOf(streak).Index())
            clip.Scale(prize, (0.46f + i * 0.12f, 0), (0.9f + i * 0.12f, 1, Ease.OutBack));
        // From the second win on the box is already open, so only the first win throws the lid
        // off.
        if (streak > 1)
            return clip.Hide("Lid");
        return clip.Move("Lid", (0.44f, 0, 0), (0.8f, 50, 110, Ease.OutQuad))
            .Turn("Lid", (0.44f, 0), (0.8f, -50))
            .Fade("Lid", (0.6f, 1), (0.8f, 0));
    }

    /// <summary>
    /// The prizes shrink away by 0.35 seconds, the lid drops from 0.25 to 0.55, and the box
    /// squashes from 0.52 as it lands. The name is passed separately because Layout builds the
    /// one-win version under two names.
    /// </summary>
    private static Clip Fail(string name, int streak)
    {
        var clip = Open(name, 0.9f, streak)
            .MoveY("Lid", (0.25f, 90), (0.55f, 0, Ease.InQuad))
            .Fade("Lid", (0.25f, 0), (0.4f, 1))
            .Stretch("Box", (0.52f, 1, 1), (0.62f, 1.1f, 0.88f), (0.9f, 1, 1, Ease.OutBack));
        foreach (var prize in Steps.Take(streak).SelectMany(PrizesOf))
            clip.Scale(prize, (0, 1), (0.35f, 0, Ease.InBack));
        return clip;
    }
}
