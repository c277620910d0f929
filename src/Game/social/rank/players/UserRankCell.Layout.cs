/*
 * Builds a player's row on the frame that Row provides: picture and name go on the background, the
 * level label and number on the right-hand plate. Into stores each part in the field that Init
 * later fills.
 */
using Vumo.Profile;

namespace Vumo.Rank;

public sealed partial class UserRankCell
{
    [Template(PATH)]
    internal static Node Layout(UserRankCell self) =>
        Row(
            self,
            "UserRankCell",
            HEIGHT,
            plateWidth: 136,
            [
                Avatar.Layout<Avatar>(86).At(-162, 0).Into(out self._avatar),
                AvatarStyleHelper
                    .RowNameLabel("Name", NameSize, twoLines: false)
                    .Sized(236, 52)
                    .At(20, 0)
                    .Into(out self._name),
            ],
            Label("Levels", "Rank-Levels").Sized(120, 30).AtY(18).Into(out self._levels),
            Kit.Title("LevelsNumber", "", 30).Sized(120, 38).AtY(-14).Into(out self._levelsNumber)
        );
}
