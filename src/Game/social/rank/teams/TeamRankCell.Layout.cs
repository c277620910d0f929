/*
 * Builds a team row's nodes and stores the logo, labels and button in fields that Init and OnStart
 * use without a null check, so it has to run before either.
 */
using Vumo.Team;

namespace Vumo.Rank;

public sealed partial class TeamRankCell
{
    [Template(PATH)]
    internal static Node Layout(TeamRankCell self)
    {
        // Capacity and score are caption and value pairs that share x -44 and 60 and sit 40 apart
        // in y (22 and -18); the values stay empty until Init writes them.
        var row = Row(
            self,
            "TeamRankCell",
            HEIGHT,
            plateWidth: 210,
            [
                TeamLogo.Layout(88).At(-166, 0).Into(out self._logo),
                AvatarStyleHelper
                    .RowNameLabel("Name", NameSize, twoLines: true)
                    .Sized(204, 76)
                    .At(-18, 0)
                    .Into(out self._name),
            ],
            Label("Capacity", "Rank-Members").Sized(110, 30).At(-44, 22).Into(out self._capacity),
            Kit.Title("Text", "", 26).Sized(76, 34).At(60, 22).Into(out self._labelBgText),
            Label("Score", "Team-Score").Sized(110, 30).At(-44, -18).Into(out self._scores),
            Kit.Title("ScoreNumber", "", 26).Sized(76, 34).At(60, -18).Into(out self._scoresNumber)
        );
        // The whole row is the button that opens the View bubble.
        row["Bg"].Pressable().Into(out self._viewBtn);
        return row;
    }
}
