namespace Vumo.Rank;

public sealed partial class TeamRankContent
{
    [Template(PATH)]
    private static Node Layout(TeamRankContent self) =>
        RankLists.Frame(
            "TeamRankContent",
            Kit.Table("ScrollView").Into(out self._tableView),
            RankLists.Loading().Into(out self._loading),
            Assets.Build(TeamRankCell.PATH).Named("SelfTeamRankCell").Into(out self._selfCell),
            Kit.Bubble("ViewBg", 220, 110)
                .Holding(
                    Kit.BubbleArrow().Into(out self._viewArrow),
                    Kit.Button("ViewButton", Hue.Green, new Loc(StringTables.Vumo, "Team-View"), 180, 84)
                        .Into(out self._viewBtn)
                )
                .Into(out self._viewBg)
                .Hidden()
        );
}
