using Kelpo.Scripts;

/// <summary>This game's side of teams, which are not running yet.</summary>
[GameManager(510)]
public sealed class TeamManager : BaseTeamManager
{
    public override int GetUnlockLevel() => 25;

    public override int GetUserLevel() => Managers.UserData.CurrentPuzzleIndex;
}
