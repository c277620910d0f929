/*
 * Builds the node tree of one ranking row and hands its parts to the cell's fields; the texts
 * start empty and the pictures in the other-player art, until Init sets both for the member shown.
 */
using Vumo.Team;

public sealed partial class TeamGoalCell
{
    private const string Art = TeamRowArt.Folder;
    private const float Width = 680;

    [Template(PATH)]
    internal static Node Layout(TeamGoalCell self)
    {
        // Init takes the row, badge and plate sprites from RowArt and does not create it, so it
        // must be set here before the first Init.
        self.RowArt = new TeamRowArt();
        return Ui.Group(
                "TeamGoalCell",
                Ui.Picture("Bg", Art + "row_other.png", Width - 10, Height - 10).Into(out self._bg),
                Ui.Picture("Rank", Art + "rank_other.png", 80)
                    .At(-282, 0)
                    .Holding(Kit.Title("Text", "", 32).Sized(70, 44).Into(out self._rankNumber))
                    .Into(out self._rank),
                AvatarStyleHelper.NameLabel("Name", 36, TextAlign.Left).Sized(270, 56).At(-90, 0).Into(out self._name),
                Assets.Build("Common/Prefabs/RewardItem").Scaled(0.36f).At(120, 0).Into(out self._rewardItem),
                Ui.Picture("Coffee", Art + "label_other.png", 150, 64)
                    .At(246, 0)
                    .Holding(
                        Ui.Picture("Cup", TeamGoalGoods.Picture, 56).Left(-10),
                        Kit.Title("Text", "", 32).Sized(96, 46).Right(8).Into(out self._coffeeText)
                    )
                    .Into(out self._coffee)
            )
            .Sized(Width, Height)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup)
            .RunBy(self);
    }
}
