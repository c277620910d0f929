using Vumo.Rank;

public sealed partial class RankNode
{
    /// <summary>Below the page's ribbon and the tabs, and above the navigation bar.</summary>
    private const float ContentTop = 320;
    private const float ContentBottom = 150;

    [Template(PATH)]
    private static Node Layout(RankNode self) =>
        Ui.Layer(
            "RankNode",
            Ui.Group("Top", Kit.Ribbon(new Loc(StringTables.Vumo, "Rank-Title"))).StretchX().High(136).Top(40),
            Ui.Picture("TabBg", "Team/Sprites/tab_bar.png", 660, 112)
                .Top(196)
                .Holding(
                    Tab("PlayerButton", "Rank-PlayerTab").Left(10).Into(out self._userBtn),
                    Tab("TeamButton", "Rank-TeamTab").Right(10).Into(out self._teamBtn)
                ),
            Assets
                .Build(UserRankContent.PATH)
                .Named("UserRankContent")
                .Stretch(0, ContentTop, 0, ContentBottom)
                .Into(out self._userContent),
            Assets
                .Build(TeamRankContent.PATH)
                .Named("TeamRankContent")
                .Stretch(0, ContentTop, 0, ContentBottom)
                .Into(out self._teamContent),
            // Hidden at the start, and nothing shows it: a ranking without a connection keeps its loading mark.
            Kit.Card(
                    "NoNetwork",
                    Hue.Cream,
                    600,
                    300,
                    Ui.Picture("Icon", Icons.Oops, 140).Top(-50),
                    Kit.Body("Text", new Loc(StringTables.Vumo, "Team-NoNetwork"), 36).Sized(540, 130).Bottom(30)
                )
                .AtY(20)
                .Into(out self._noNetwork)
        );

    private static Node Tab(string name, string label) =>
        Ui.Picture(name, "Team/Sprites/tab_selected.png", 316, 92)
            .Holding(Kit.Title("Text", new Loc(StringTables.Vumo, label), 40).Sized(290, 70))
            .Pressable();
}
