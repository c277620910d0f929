using Kelpo.Scripts;

/// <summary>This game's side of the rankings, which are not running yet.</summary>
[GameManager(520)]
public sealed class RankManager : BaseRankManager
{
    public override int GetCurrMyScore() => Managers.UserData.CurrentPuzzleIndex;
}
