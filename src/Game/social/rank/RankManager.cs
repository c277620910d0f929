using Kelpo.Scripts;

/// <summary>This game's side of the rankings: a player's score is the current level index.</summary>
[GameManager(520)]
public sealed class RankManager : BaseRankManager
{
    public override int GetCurrMyScore() => Managers.UserData.CurrentPuzzleIndex;
}
