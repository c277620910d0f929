/*
 * Builds the node tree of the finish dialog and hands the two nodes that the other half of the
 * class drives back through _rewardNode and _btn. The page starts at zero opacity, and ShowRewards
 * fades it in once the reward cells exist.
 */
using Vumo;

public sealed partial class EndlessFinishDialog
{
    /// <summary>
    /// Both built-in transitions are off, since ShowRewards and OnClickClaim do the fading
    /// themselves.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(EndlessFinishDialog self)
    {
        (self.EnterAnim, self.ExitAnim) = (EnterAnimType.None, ExitAnimType.None);
        var theme = OfferTheme.Endless;
        return Kit.OfferPage(
                nameof(EndlessFinishDialog),
                theme,
                Kit.OfferHero(theme, 330),
                null,
                Kit.Title("Desc", new Loc("Endless-Finished"), 34, theme.Hue).Sized(680, 100).AtY(140),
                Ui.Group("RewardNode").AtY(-180).Into(out self._rewardNode),
                Ui.TouchArea("BtnTapTo")
                    .Holding(Kit.Title("Text", new Loc("Reward-TapToClaim"), 50).AtY(-540).With<BreathAnim>())
                    .With<Button>()
                    .Into(out self._btn)
            )
            .Faded(0);
    }
}
