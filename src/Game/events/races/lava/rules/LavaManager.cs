using Newtonsoft.Json.Linq;
using Vumo.Lava;

/// <summary>This game's lava race: its figures, the home widget's rule, the payout and the import of older saves.</summary>
[GameManager(570)]
public class LavaManager : BaseLavaManager
{
    /// <summary>What analytics names the gains that this event pays.</summary>
    public const string GAIN_WAY = "coinLava";

    public const int UNLOCK_LEVEL = 60;
    public const int RETRY_INTERVAL = 300;
    public const int PROMPT_INTERVAL = 1800;

    public const string OLD_TASKS_PATH = "event_task_state";
    public const string OLD_STATE_PATH = "lava_state";

    private static readonly string[] OldPrefKeys = ["lavaLastLeftCount", "nextLavaStartTime"];

    private const int OldLavaTaskType = 1;

    public override int GetUnlockLevel() => UNLOCK_LEVEL;

    public override int GetRetryInterval() => RETRY_INTERVAL;

    public override int GetPromptInterval() => PROMPT_INTERVAL;

    /// <summary>Whether the home strip shows the widget: locked, new to the race, running, or free to start.</summary>
    public override bool CanShowInHome()
    {
        if (!IsEnable())
            return false;
        if (!IsUnlocked() || !HasShownTutorial() || IsOngoing)
            return true;
        if (Status.Result is LavaResult.Win or LavaResult.TimeOut or LavaResult.WaitingNewSeason)
            return IsNewSeason();
        return !IsNearRefreshTime();
    }

    /// <summary>Pays the share and marks it paid in the same frame, so that a kill can neither lose it nor pay it twice.</summary>
    public override void OnClaimRewards()
    {
        if (!ShouldClaimRewards())
            return;
        var rewards = GetRewards();
        MarkRewardsClaimed();
        PayAndSave(rewards, LavaManager.GAIN_WAY);
    }

    protected override void LoadConfig() =>
        Config = new(
            DailyRefreshTime: 4 * TimeUtils.SECONDS_PER_HOUR,
            Duration: TimeUtils.SECONDS_PER_DAY,
            LevelGoal: 7,
            Coin: 1000,
            PlayerCount: 100
        );

    /// <summary>
    /// Brings in the runs that older versions kept in two files and two preferences. What is imported is saved in the
    /// frame that deletes the old files; a file that cannot be read is deleted all the same.
    /// </summary>
    protected override void MigrateData()
    {
        if (DataFiles.ReadText(OLD_TASKS_PATH) is { } tasks)
        {
            foreach (var task in JsonUtils.TryDeserialize<JArray>(tasks) ?? [])
                if (
                    task is JObject { } fields
                    && fields["_asset"] is JObject asset
                    && Number(asset["Type"]) == OldLavaTaskType
                )
                    ImportRun(fields);
            Prefs.JoinDelete(OLD_TASKS_PATH);
        }

        foreach (var key in OldPrefKeys)
            if (Prefs.GetInt(key) > 0)
                Prefs.DeleteKey(key);

        if (DataFiles.ReadText(OLD_STATE_PATH) is { } state)
        {
            if (JsonUtils.TryParse(state) is { } fields)
            {
                ImportRun(fields);
                Status.Result =
                    Number(fields["Result"]) is { } result && Enum.IsDefined((LavaResult)result)
                        ? (LavaResult)result
                        : LavaResult.None;
                if (Status.Result is LavaResult.Win or LavaResult.TimeOut || Status.Record >= Config.LevelGoal)
                    Status.Result = LavaResult.WaitingNewSeason;
            }
            Prefs.JoinDelete(OLD_STATE_PATH);
        }

        SaveStatus();
    }

    private void ImportRun(JObject fields)
    {
        Status.StartTime = Number(fields["StartTime"]) ?? 0;
        Status.EndTime = Number(fields["EndTime"]) ?? 0;
        Status.Record = (int)(Number(fields["_record"], int.MaxValue) ?? 0);
        Status.RemainingPlayers = (int)(Number(fields["_leftPlayers"], int.MaxValue) ?? 0);
        if (Status.StartTime != 0)
            (Status.HasShownTutorial, Status.HasShownStartAnim) = (true, true);
    }

    // A whole number within reach, or nothing for what is missing, of another kind or out of range.
    private static long? Number(JToken? token, long limit = long.MaxValue) =>
        token is JValue { Type: JTokenType.Integer, Value: long value } && value >= -limit && value <= limit
            ? value
            : null;
}
