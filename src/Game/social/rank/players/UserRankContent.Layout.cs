/*
 * Builds the Players tab from the shared Frame, adding nothing over it.
 */
namespace Vumo.Rank;

public sealed partial class UserRankContent
{
    [Template(PATH)]
    internal static Node Layout(UserRankContent self) => Frame(self, "UserRankContent", "SelfUserRankCell");
}
