using Vumo.Team;

namespace Kelpo.Scripts;

// The first-time invitation to join a team. The home screen runs its own copy of it with the same flag.
public abstract partial class BaseTeamManager
{
    public virtual bool ShouldShowJoinTutorial() =>
        IsUnlocked() && _myTeam is null && Managers.UserData.IsFirstShowTeamJoin;

    /// <summary>Shows the invitation once, and ends when it is closed.</summary>
    public virtual async Task ShowJoinTeamTutorial(Node parent)
    {
        if (!ShouldShowJoinTutorial())
            return;

        var dialog = await JoinTeamDialog.Show(parent, JoinTeamDialogContent.From.TeamOpenGuide);
        Managers.UserData.IsFirstShowTeamJoin = false;
        await Wait.While(() => dialog.IsAlive());
    }

    /// <summary>Pays for one help given.</summary>
    /// <param name="helpButton">Where the help was tapped, on the screen; none when no cell showed it.</param>
    public abstract void SendHelpRewards(Vector3? helpButton);
}
