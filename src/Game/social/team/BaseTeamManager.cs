namespace Kelpo.Scripts;

/// <summary>
/// The player's team. Teams are not running yet: they stay locked, the player is in none and the home pager shows
/// <see cref="LockedPage.Teams"/>. The 28 built-in logos come with the game's pictures and are set at the start.
/// </summary>
public abstract class BaseTeamManager : BaseManager
{
    private List<string> _builtinLogoUrls = [];

    public event Action? OnMyTeamChanged;

    public override void Startup() => status = ManagerStatus.Started;

    public override IEnumerable<string> PrefKeys =>
        [
            global::UserDataKeys.IsFirstShowTeamJoin,
            global::UserDataKeys.HeartHelped,
            global::UserDataKeys.HeartReceived,
            UserDataKeys.TeamLastRequestLifeTime,
            UserDataKeys.TeamLastRoundFirstHelpsTime,
            UserDataKeys.TeamLastRoundHelpsCount,
        ];

    public abstract int GetUnlockLevel();

    public abstract int GetUserLevel();

    public virtual void GoToTeamPage() { }

    public bool IsUnlocked() => false;

    public TeamInfo? GetMyTeam() => null;

    public string GetMyTeamMemberId() => "";

    public Task<bool> FetchTeamInfo() => Task.FromResult(false);

    public bool CanRequestLife() => false;

    public bool CanHelpOther() => false;

    /// <summary>The first is the default logo.</summary>
    public List<string> GetBuiltinLogoUrls() => _builtinLogoUrls;

    public void SetBuiltinLogoUrls(List<string> urls) => _builtinLogoUrls = urls;

    protected void RaiseMyTeamChanged() => OnMyTeamChanged?.Invoke();
}
