using Vumo.Team;

namespace Vumo.Rank;

public sealed partial class TeamRankCell
{
    [Template(PATH)]
    private static Node Layout(TeamRankCell self)
    {
        Dress(self);
        self.SelfLabelBgSprite = Assets.Get<Sprite>(Art + "label_self.png");
        self.OtherLabelBgSprite = Assets.Get<Sprite>(Art + "label_other.png");
        return Ui.Group(
                "TeamRankCell",
                Ui.Picture("Bg", Art + "row_other.png", 620, 122)
                    .Pressable()
                    .Into(out self._bg)
                    .Into(out self._viewBtn)
                    .Holding(
                        Badge(self).At(-248, 0),
                        TeamLogo.Layout(96).At(-164, 0).Into(out self._logo),
                        AvatarStyleHelper
                            .NameLabel("Name", 36, TextAlign.Left)
                            .Sized(220, 52)
                            .At(0, 0)
                            .Into(out self._name),
                        Ui.Picture("LabelBg", Art + "label_other.png", 184, 100)
                            .Right(10)
                            .Into(out self._labelBg)
                            .Holding(
                                Label("Capacity", "Rank-Members", 20)
                                    .Sized(96, 30)
                                    .At(-36, 22)
                                    .Into(out self._capacity),
                                Kit.Title("Text", "", 26).Sized(70, 34).At(52, 22).Into(out self._labelBgText),
                                Label("Score", "Team-Score", 20).Sized(96, 30).At(-36, -18).Into(out self._scores),
                                Kit.Title("ScoreNumber", "", 26).Sized(70, 34).At(52, -18).Into(out self._scoresNumber)
                            )
                    )
            )
            .Sized(620, HEIGHT)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup);
    }
}
