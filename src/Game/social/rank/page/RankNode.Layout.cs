using Vumo.Rank;
using Vumo.Team;

public sealed partial class RankNode
{
    /// <summary>Below the page's ribbon and the tabs, and above the navigation bar.</summary>
    private const float ContentTop = 320;
    private const float ContentBottom = 150;

    private const string PlayerIcon = "Team/Sprites/person.png";
    private const string TeamIcon = "Team/Sprites/members.png";

    [Template(PATH)]
    internal static Node Layout(RankNode self) =>
        Ui.Layer(
            "RankNode",
            Ui.Group("Top", Kit.Ribbon(new Loc(StringTables.Vumo, "Rank-Title"))).StretchX().High(136).Top(40),
            Kit.TabBar(
                    Kit.Tab("PlayerButton", new Loc(StringTables.Vumo, "Rank-PlayerTab"), PlayerIcon)
                        .Into(out self._userBtn),
                    Kit.Tab("TeamButton", new Loc(StringTables.Vumo, "Rank-TeamTab"), TeamIcon).Into(out self._teamBtn)
                )
                .Top(196),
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
            TeamNode.NoNetwork().Into(out self._noNetwork)
        );
}
