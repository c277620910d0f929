using Vumo;

public sealed partial class EndlessFinishDialog
{
    [Template(PATH)]
    private static Node Layout(EndlessFinishDialog self)
    {
        var theme = OfferTheme.Endless;
        return Kit.OfferScreen(
                theme,
                Kit.OfferHero(theme, 330),
                Kit.Title("Desc", new Loc("Endless-Finished"), 34, theme.Hue).Sized(680, 100).AtY(140)
            )
            .Named(nameof(EndlessFinishDialog))
            .With<Dialog>(shell => shell.EnterAnim = Dialog.EnterAnimType.None)
            .With<BackKey>()
            .Holding(
                Ui.Group("RewardNode").AtY(-180).Into(out self._rewardNode),
                Ui.TouchArea("BtnTapTo")
                    .Holding(Kit.Title("Text", new Loc("Reward-TapToClaim"), 50).AtY(-540).With<BreathAnim>())
                    .With<Button>()
                    .Into(out self._btn)
            )
            .Faded(0)
            .Into(out self._canvasGroup);
    }
}
