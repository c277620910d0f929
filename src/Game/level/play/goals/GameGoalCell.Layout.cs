public sealed partial class GameGoalCell
{
    public const float Height = 126;

    private const float Width = 112;

    /// <summary>A card, at scale 0 until it is shown.</summary>
    public static Node Layout(string name)
    {
        // The component comes before its nodes because the Into calls below write straight into
        // its private fields. RunBy then attaches it to the finished card.
        var self = new GameGoalCell
        {
            DoneAudio = Assets.Get<SoundClip>(EffectSounds.GoalDone),
            FlipAudio = Assets.Get<SoundClip>(EffectSounds.GoalFlip),
            FadeAudio = Assets.Get<SoundClip>(EffectSounds.GoalFade),
        };
        // The clips find their targets by these node names: "Front", "Back", "Text" and "Check"
        // must be renamed there and here together.
        return Ui.Group(
                name,
                Kit.Card(
                    "Front",
                    Hue.Cream,
                    Width,
                    Height,
                    // Without it, a white goods would be lost on the cream card.
                    Icon("Shadow")
                        .At(1, 16)
                        .Scaled(0.94f)
                        .Tinted(Hue.Cream.Outline.WithAlpha(0.45f))
                        .Into(out self._shadow),
                    Icon("Image").AtY(19).Scaled(0.9f).Into(out self._image),
                    LevelParticles.Sparks("NumberSparks", 64).OnDemand().AtY(-34).Into(out self._particle),
                    Kit.Title("Text", "", 36, Hue.Cream).Sized(96, 50).AtY(-34).Into(out self._text)
                ),
                Kit.Card("Back", Hue.Green, Width, Height, Ui.Picture("Check", Icons.Check, 76).AtY(4)).Hidden()
            )
            .Sized(Width, Height)
            .Scaled(0)
            .Animated(ShowClip(), ClickClip(), DoneClip())
            .Into(out self._animation)
            .WithSound()
            .Into(out self._audioSource)
            .RunBy(self);
    }

    private static Node Icon(string name) => Ui.Group(name).Sized(GoodsIcons.Size).With<Image>();

    /// <summary>
    /// Overshoots to 1.14, dips to 0.96 and settles at 1, the same size that PlayShowAnimation
    /// gives the node beforehand.
    /// </summary>
    private static Clip ShowClip() =>
        new Clip(SHOW_ANIMATION, 0.4f)
            .Scale("", (0, 0), (0.2f, 1.14f, Ease.OutQuad), (0.31f, 0.96f), (0.4f, 1))
            .Turn("", (0, -14), (0.22f, 4), (0.4f, 0));

    /// <summary>
    /// The card widens as it flattens and then the reverse. Both tracks end at 1, so a replay
    /// starts from the resting size.
    /// </summary>
    private static Clip ClickClip() =>
        new Clip(CLICK_ANIMATION, 0.3f)
            .Stretch("Front", (0, 1, 1), (0.07f, 1.08f, 0.93f), (0.17f, 0.97f, 1.06f), (0.3f, 1, 1))
            .Scale("Text", (0, 1), (0.09f, 1.4f, Ease.OutQuad), (0.3f, 1));

    /// <summary>
    /// Turns the card over by width: the front narrows to nothing by 0.22, the two sides swap while
    /// neither has any width, and the back opens until 0.34. The card then holds its size until
    /// FlipTime and spins away to nothing by FadeTime. PlayDoneAnimation times its sounds by the
    /// same two constants.
    /// </summary>
    private static Clip DoneClip() =>
        new Clip(DONE_ANIMATION, DoneDuration)
            .Scale("", (0, 1), (0.14f, 1.16f), (0.5f, 1.04f), (FlipTime, 1.04f), (FadeTime, 0, Ease.InBack))
            .Stretch("Front", (0.1f, 1, 1), (0.22f, 0, 1, Ease.InSine))
            .Hide("Front", 0.22f)
            .Show("Back", 0.22f)
            .Stretch("Back", (0.22f, 0, 1), (0.34f, 1, 1, Ease.OutSine))
            .Turn("Back", (FlipTime, 0), (FadeTime, -200, Ease.InQuad))
            .Scale("Check", (0.26f, 0), (0.5f, 1, Ease.OutBack));
}
