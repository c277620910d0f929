namespace Vumo.Rank;

public sealed partial class UserRankContent
{
    [Template(PATH)]
    private static Node Layout(UserRankContent self) => Frame(self, "UserRankContent", "SelfUserRankCell");
}
