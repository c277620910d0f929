using Kelpo.Scripts;

namespace Vumo.Rank;

/// <summary>The Players tab: the server's top 200 players by levels passed, and the player's own row pinned below.</summary>
public sealed partial class UserRankContent : RankListContent<UserRankData, UserRankCell>
{
    public const string PATH = "Vumo/Rank/Prefabs/UserRankContent";
    public const string CELL_ID = "user_rank_cell";

    private List<UserRankData>? _userRankingList;
    private UserRankData? _myRankData;

    public override IReadOnlyList<UserRankData>? Rows => _userRankingList;

    public override int? OwnRank => _myRankData?.Rank;

    protected override string CellId => CELL_ID;

    protected override string CellPath => UserRankCell.PATH;

    protected override float RowHeight => UserRankCell.HEIGHT;

    public void LoadUsersRanking()
    {
        if (Node.IsActive)
            InnerLoadUsersRanking().Forget();
    }

    public async Task InnerLoadUsersRanking()
    {
        await BeginLoad();
        var (fresh, list) = await Managers.Rank.GetUsersRanking();
        // Without a list the loading mark stays until the next entry; what was shown before is kept for it.
        if (IsGone || list is not { Count: > 0 })
            return;

        _userRankingList = list;
        var mine = await Managers.Rank.GetMyRanking();
        if (IsGone)
            return;

        _myRankData = mine;
        _selfCell.Init(mine, true);
        ShowRows(fresh);
    }

    protected override void Fill(UserRankCell cell, UserRankData row) =>
        cell.Init(row, string.Equals(row.Id, _myRankData?.Id, StringComparison.Ordinal));
}
