public sealed partial class Streak
{
    private const string ExpSound = "Booster/Audio/streak_drain.mp3";
    private const string StreakMagicSound = "Booster/Audio/streak_magic.mp3";
    private const float BarWidth = 280;

    /// <summary>
    /// ShowLocked puts this grey picture on the bar in place of the green one.
    /// </summary>
    private static string BarLockTexture => Hue.Grey.Picture("bar");

    /// <summary>The widget "StreakContainer", 540 by 230, for a cream ground.</summary>
    public static Node Layout()
    {
        // The component is made first so that each Into can fill its fields while the tree is
        // built; RunBy then ties it to the finished widget.
        var self = new Streak();
        return Ui.Group(
                "StreakContainer",
                StreakBox.Locked("Icon").At(-152, 10).Into(out self._icon),
                StreakBox
                    .Layout("Skeleton")
                    .At(-148, -2)
                    .Scaled(0.92f)
                    .Holding(Effects.Burst("StreakSpark", 130).OnDemand().AtY(30).Into(out self._streakSpark))
                    .Into(out self._box),
                Effects.Twinkle("NormalStarShine", 190, 160).OnDemand().At(-148, 10).Into(out self._starShine),
                Kit.Body("Desc", new Loc("Streak-StreakGift"), 28).Sized(250, 112).At(88, 32).Into(out self._desc),
                Bar().At(110, -60).Into(out self._progress),
                Kit.RoundButton("TipsButton", Hue.Blue, Icons.Info, 52).At(240, 84).Into(out self._tipsButton)
            )
            .Sized(540, 230)
            .WithSound(ExpSound)
            .With<SoundSource>(source => source.Loops = true)
            .Into(out self._audioSource)
            .RunBy(self);
    }

    /// <summary>
    /// Lays out the bar with a notch between every two wins and the lock on top; OnStart shows
    /// either the lock or the number.
    /// </summary>
    private static Node Bar()
    {
        var bar = Kit.Bar("Progress", Hue.Green, BarWidth, 52, style: ProgressBar.TextStyle.Number);
        var stepWidth = bar["Bar"].Size.X / StreakHelper.FULL_COUNT;
        for (var step = 1; step < StreakHelper.FULL_COUNT; step++)
        {
            // Centres the notches on the bar: with five steps the four notches stand at -1.5,
            // -0.5, 0.5 and 1.5 step widths.
            var x = (step - StreakHelper.FULL_COUNT / 2f) * stepWidth;
            bar.Holding(Ui.Fill($"Notch{step}", Color.White.WithAlpha(0.35f)).Sized(3, 38).AtX(x));
        }
        // The notches were added after the number and would otherwise be drawn over it.
        bar["Text"].BringToFront();
        return bar.Holding(Ui.Picture("LockImg", Icons.Lock, 66).AtY(4)).NoTouch();
    }

    /// <summary>
    /// Four notes 0.06 seconds apart fill the 0.24 second loop exactly, so it repeats in rhythm
    /// until PlayLoss stops it.
    /// </summary>
    [Asset(ExpSound)]
    internal static SoundClip Drain() => Synth.Pluck("G5 E5 D5 C5", step: 0.06f, ring: 0.1f).Loop(0.24f);

    /// <summary>
    /// The slide ends at 0.45 seconds and the pop follows at 0.46, just as the new rocket starts to
    /// grow in StreakBox's change clip.
    /// </summary>
    [Asset(StreakMagicSound)]
    internal static SoundClip Magic() =>
        Synth.Slide("C4", "C5", 0.25f).At(0.2f).Gain(0.5f)
        + (Synth.Pop("G5") + Synth.Bell("C6 E6 G6 C7", step: 0.06f) + Synth.Sparkle().At(0.2f)).At(0.46f);
}
