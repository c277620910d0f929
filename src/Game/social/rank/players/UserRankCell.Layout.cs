using Vumo.Profile;

namespace Vumo.Rank;

public sealed partial class UserRankCell
{
    [Template(PATH)]
    private static Node Layout(UserRankCell self)
    {
        Dress(self);
        self.SelfLabelBgSprite = Assets.Get<Sprite>(Art + "label_self.png");
        self.OtherLabelBgSprite = Assets.Get<Sprite>(Art + "label_other.png");
        return Ui.Group(
                "UserRankCell",
                Ui.Picture("Bg", Art + "row_other.png", 620, 104)
                    .Into(out self._bg)
                    .Holding(
                        Badge(self).At(-248, 0),
                        Avatar.Layout<Avatar>(86).At(-162, 0).Into(out self._avatar),
                        AvatarStyleHelper
                            .NameLabel("Name", 36, TextAlign.Left)
                            .Sized(250, 52)
                            .At(6, 0)
                            .Into(out self._name),
                        Ui.Picture("LabelBg", Art + "label_other.png", 136, 86)
                            .Right(10)
                            .Into(out self._labelBg)
                            .Holding(
                                Label("Levels", "Rank-Levels").Sized(120, 30).AtY(18).Into(out self._levels),
                                Kit.Title("LevelsNumber", "", 30).Sized(120, 38).AtY(-14).Into(out self._levelsNumber)
                            )
                    )
            )
            .Sized(620, HEIGHT)
            .With<CanvasGroup>()
            .Into(out self._canvasGroup);
    }
}
