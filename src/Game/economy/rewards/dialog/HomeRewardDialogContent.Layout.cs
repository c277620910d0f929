public sealed partial class HomeRewardDialogContent
{
    /// <summary>
    /// MultiCoinDialogContent draws this aura and the banner below too, so a new path changes both
    /// dialogs.
    /// </summary>
    public const string AuraPicture = "Home/Sprites/reward_aura.png";
    public const string BannerPicture = "Home/Sprites/reward_banner.png";

    [Template(PATH)]
    internal static Node Layout(HomeRewardDialogContent self)
    {
        // PlayRewardShowAnimation and the title's own animation bring the parts in, so the general
        // entrance is turned off.
        self.EnterAnim = EnterAnimType.None;
        // The starting states are what later code animates from: aura and banner at scale 0, title
        // and button at alpha 0, description hidden until SetDescription. The button also starts
        // out not interactable, and PlayRewardShowAnimation unlocks it last, so a tap can't claim
        // before the rewards have been shown.
        return Ui.Layer(
                "HomeRewardDialogContent",
                Aura().Into(out self._aura),
                Effects.Confetti("Confetti", spread: 150, speed: 2400, count: 50).OnDemand().Into(out self._confetti),
                Ui.Picture("Banner", BannerPicture)
                    .Holding(Effects.Twinkle("Twinkle", 640, 240))
                    .AtY(418)
                    .Scaled(0)
                    .Faded(1)
                    .NoTouch()
                    .Into(out self._banner),
                Kit.Title("Title", new Loc("Reward-Title"), 68, Hue.Red)
                    .Sized(470, 100)
                    .AtY(390)
                    .Faded(0)
                    .Into(out self._contentTitle),
                Kit.Title("Desc", "", 34).Sized(660, 100).AtY(-350).Faded(1).Hidden().Into(out self._descText),
                Ui.TouchArea("NextBtn")
                    .Holding(
                        Kit.Title("Text", new Loc("Reward-TapToClaim"), 50)
                            .AtY(-460)
                            .With<BreathAnim>(breath => breath.MaxScale = 1.1f)
                            .Into(out self._nextBreath)
                    )
                    .Faded(0)
                    .With<Button>(button => button.Interactable = false)
                    .Main()
                    .Into(out self._nextBtn)
            )
            .Faded(1);
    }

    /// <summary>
    /// The rays go from 0 to -360 degrees at an even pace, so the last pose equals the first and a
    /// repeat shows no seam.
    /// </summary>
    private static Node Aura() =>
        Ui.Rig(
                "Aura",
                [new Clip("turn", 40).Turn("Rays", (0, 0), (40, -360, Ease.Linear))],
                Ui.Picture("Rays", AuraPicture, 1300),
                Effects.Twinkle("Twinkle", 680, 620)
            )
            .Playing("turn")
            .Scaled(0)
            .Faded(1)
            .NoTouch();
}
