using Vumo.Team;

public sealed partial class TeamGoalCell
{
    private const string Art = "Team/Sprites/";
    private const float Width = 680;

    [Template(PATH)]
    private static Node Layout(TeamGoalCell self)
    {
        self.SelfBgSprite = Assets.Get<Sprite>(Art + "row_self.png");
        self.OtherBgSprite = Assets.Get<Sprite>(Art + "row_other.png");
        var badges = RankBadges.OfTeam();
        (self.Rank1Texture, self.Rank2Texture, self.Rank3Texture) = (badges.First, badges.Second, badges.Third);
        (self.SelfRankTexture, self.OtherRankTexture) = (badges.Self, badges.Other);
        self.SelfNumberSprite = Assets.Get<Sprite>(Art + "label_self.png");
        self.OtherNumberSprite = Assets.Get<Sprite>(Art + "label_other.png");
        return Ui.Group(
                "TeamGoalCell",
                Ui.Picture("Bg", Art + "row_other.png", Width - 10, Height - 10).Into(out self._bg),
                Ui.Picture("Rank", Art + "rank_other.png", 80)
                    .At(-282, 0)
                    .Holding(Kit.Title("Text", "", 32).Sized(70, 44).Into(out self._rankNumber))
                    .Into(out self._rank),
                Kit.Label("Name", "", Kit.StyleOn(Hue.Cream, 36) with { Align = TextAlign.Left, Wrap = false })
                    .Sized(270, 56)
                    .At(-90, 0)
                    .AsOutsideText()
                    .Into(out self._name),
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
