public abstract partial class BaseEndlessManager
{
    /// <summary>Nobody takes this many in a week, so a stored progress beyond it is damaged.</summary>
    private const int MostSteps = 1_000_000;

    /// <summary>When the current round started; 0 before the first.</summary>
    public long LastStartTime
    {
        get => Managers.UserData.GetInt(UserDataKeys.EndlessLastStartTime);
        set => Managers.UserData.SetInt(UserDataKeys.EndlessLastStartTime, (int)value);
    }

    /// <summary>The index of the first step not yet taken in this round.</summary>
    public int CurProgress
    {
        get => Managers.UserData.GetInt(UserDataKeys.EndlessCurProgress) is > 0 and < MostSteps and var step ? step : 0;
        set => Managers.UserData.SetInt(UserDataKeys.EndlessCurProgress, value);
    }

    /// <summary>Whether the dialog has yet to pop up for this round.</summary>
    public bool IsNewOpen
    {
        get => Managers.UserData.GetBool(UserDataKeys.EndlessIsNewOpen, true);
        set => Managers.UserData.SetBool(UserDataKeys.EndlessIsNewOpen, value);
    }

    /// <summary>The step at which the last cash purchase was started.</summary>
    public int EndlessLastPurchaseIndex
    {
        get => Managers.UserData.GetInt(UserDataKeys.EndlessLastPurchaseIndex);
        set => Managers.UserData.SetInt(UserDataKeys.EndlessLastPurchaseIndex, value);
    }

    public long LastShowEndlessDialogTime
    {
        get => Managers.UserData.GetInt(UserDataKeys.LastShowEndlessDialogTime);
        set => Managers.UserData.SetInt(UserDataKeys.LastShowEndlessDialogTime, (int)value);
    }

    /// <summary>The free rewards that ended rounds have left and that are still to be handed out.</summary>
    public List<RewardItem> GetLeftFreeRewardsList()
    {
        var json = Prefs.GetString(UserDataKeys.EndlessLeftFreeRewards, "");
        return [.. JsonUtils.TryDeserialize<List<RewardItem?>>(json)?.OfType<RewardItem>() ?? []];
    }

    public void OnClaimedLeftFreeRewards() => Prefs.DeleteKey(UserDataKeys.EndlessLeftFreeRewards);

    public override IEnumerable<string> PrefKeys =>
        [
            UserDataKeys.EndlessLastStartTime,
            UserDataKeys.EndlessCurProgress,
            UserDataKeys.EndlessIsNewOpen,
            UserDataKeys.EndlessLastPurchaseIndex,
            UserDataKeys.LastShowEndlessDialogTime,
            UserDataKeys.EndlessLeftFreeRewards,
        ];

    private void AddLeftFreeRewards(IEnumerable<RewardItem> rewards) =>
        Prefs.SetString(
            UserDataKeys.EndlessLeftFreeRewards,
            JsonUtils.Serialize(GetLeftFreeRewardsList().Merge(rewards))
        );
}
