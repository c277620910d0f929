/*
 * Builds the team ranking's nodes and sets _viewBtn and _viewBg, which OnStart and the row taps
 * use without a null check, so it has to run before them.
 */
using Kelpo.UI;

namespace Vumo.Rank;

public sealed partial class TeamRankContent
{
    [Template(PATH)]
    internal static Node Layout(TeamRankContent self) =>
        Frame(
            self,
            "TeamRankContent",
            "SelfTeamRankCell",
            RowBubble
                .Layout(
                    "ViewBg",
                    Kit.Button("ViewButton", Hue.Green, new Loc(StringTables.Vumo, "Team-View"), 180, 84)
                        .Into(out self._viewBtn),
                    220
                )
                .Into(out self._viewBg)
        );
}
