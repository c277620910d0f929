namespace Vumo.Rank;

public sealed partial class TeamRankContent
{
    [Template(PATH)]
    private static Node Layout(TeamRankContent self) =>
        Frame(
            self,
            "TeamRankContent",
            "SelfTeamRankCell",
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
