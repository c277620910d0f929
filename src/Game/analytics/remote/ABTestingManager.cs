/// <summary>The one experiment: whether hard levels get a shorter time limit.</summary>
[GameManager(900)]
public sealed class ABTestingManager : Component, IGameManager
{
    private const int NotInExperiment = -1;
    private const int Variant = 1;

    public ManagerStatus status { get; private set; }

    private static int Group => Managers.Firebase.GetIntRemoteConfig(RemoteConfigKeys.EXPERIMENT_LEVELLEFTTIME);

    public void Startup() => status = ManagerStatus.Started;

    public bool IsGroupBInLevelLeftTime() => Group == Variant;

    /// <summary>Records the player's group, the first time that they have one.</summary>
    public void CheckLevelLeftTime()
    {
        if (Group == NotInExperiment || Managers.UserData.GetBool(UserDataKeys.EXPERIMENT_LEVELLEFTTIME))
            return;

        Managers.UserData.SetBool(UserDataKeys.EXPERIMENT_LEVELLEFTTIME, true);
        Managers.Analytics.SetUserProperty("exp_leveltime", Group == Variant ? "variant" : "baseline");
        Managers.Analytics.LogEvent("exp_leveltime_join");
    }
}
