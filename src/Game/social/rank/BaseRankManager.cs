namespace Kelpo.Scripts;

/// <summary>
/// Player and team rankings. They are not running yet: nothing is sent to the server, and the home pager shows
/// <see cref="LockedPage.Rankings"/>.
/// </summary>
public abstract class BaseRankManager : Component, IGameManager
{
    public ManagerStatus status { get; private set; }

    public void Startup() => status = ManagerStatus.Started;

    public abstract int GetCurrMyScore();

    /// <summary>Tells whether the server took the level.</summary>
    public Task<bool> UploadLevel(int level) => Task.FromResult(false);
}
