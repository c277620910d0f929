namespace Vumo.Rank;

public sealed partial class UserRankContent
{
    [Template(PATH)]
    private static Node Layout(UserRankContent self) =>
        RankLists.Frame(
            "UserRankContent",
            Kit.Table("ScrollView").Into(out self._tableView),
            RankLists.Loading().Into(out self._loading),
            Assets.Build(UserRankCell.PATH).Named("SelfUserRankCell").Into(out self._selfCell)
        );
}
