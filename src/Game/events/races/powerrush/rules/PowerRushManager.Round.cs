using Vumo;

// A round: its start with its gift, the player's batteries, the opponents' by the clock, its end and its settlement.
public sealed partial class PowerRushManager
{
    private const float VipShare = 0.2f;

    /// <summary>
    /// Starts a round against new opponents and gives its gift in the frame that saves the start. False, with nothing
    /// changed, when the device is offline.
    /// </summary>
    public async Task<bool> StartEvent()
    {
        if (Managers.Network.IsOffline())
            return false;

        var previous = (Data.StartTime, Data.EndTime, Data.IsSettlement, Data.StartCountPerDay, Data.State);
        var results = (Data.Result, Data.LastRecord, Data.Record);
        Data.StartTime = Now;
        Data.EndTime = Now + Config.Duration;
        Data.IsSettlement = false;
        Data.StartCountPerDay++;
        Data.State = PowerRushState.Ongoing;
        (Data.Result, Data.LastRecord, Data.Record) = (PowerRushResult.WaitingResult, 0, 0);
        try
        {
            Data.Opponents = await GetOpponentData();
        }
        catch
        {
            (Data.StartTime, Data.EndTime, Data.IsSettlement, Data.StartCountPerDay, Data.State) = previous;
            (Data.Result, Data.LastRecord, Data.Record) = results;
            throw;
        }

        UpdateRanking();
        CheckRef();
        PayAndSave(InitialRewards, PowerRushManager.GAIN_WAY);
        OnStartEvent?.Invoke();
        return true;
    }

    /// <summary>Shows the gift that the start has given, until the player claims it.</summary>
    public async Task ClaimInitRewards()
    {
        var dialog = await HomeRewardDialog.Show(
            Utils.GetCurrentUiCanvas()!,
            InitialRewards,
            PowerRushManager.GAIN_WAY,
            false
        );
        await Wait.Until(() => dialog.RewardDialogContent.ClickedClaim || !dialog.IsAlive());
        await Wait.Seconds(0.66f);
    }

    public async Task<List<PowerRushOpponentData>> GetOpponentData()
    {
        var count = Config.OpponentsCount;
        var names = await RandomNameService.Instance.GetNames(count) ?? [];
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var speeds = Config.OpponentsSpeeds[i < count / 2 ? 0 : 1];
                    return new PowerRushOpponentData
                    {
                        Speed = speeds[Rng.Range(0, speeds.Length)],
                        Name = names.ElementAtOrDefault(i) ?? "",
                        IsVip = Rng.Value < VipShare,
                        Avatar = Managers.Account.TryGetRandomAvatar(),
                    };
                }),
        ];
    }

    /// <summary>
    /// Moves the opponents on to now, or to the end once the time is up, then ranks and saves. A clock set back before
    /// the start counts as no time passed.
    /// </summary>
    public void RefreshOpponentData()
    {
        if (Data.Opponents is not { } opponents)
            return;

        var until = RemainTime < 1 ? Data.EndTime : Now;
        var elapsed = Math.Max(0, until - Data.StartTime);
        foreach (var opponent in opponents)
            opponent.Record = (int)(opponent.Speed / 60f * elapsed);
        UpdateRanking();
    }

    /// <summary>Places the player and the opponents 1 to 5: the player ahead of those with as many batteries.</summary>
    public void UpdateRanking()
    {
        if (Data.Opponents is not { } opponents)
            return;

        Data.Opponents = [.. opponents.OrderByDescending(opponent => opponent.Record)];
        Data.Rank = 1 + opponents.Count(opponent => opponent.Record > Data.Record);
        var place = 1;
        foreach (var opponent in Data.Opponents)
        {
            if (place == Data.Rank)
                place++;
            opponent.Rank = place++;
        }
        SaveState();
    }

    /// <summary>Counts a won level: its batteries in a round, or a step toward the join prompt while one can start.</summary>
    public void OnGameWin(int count)
    {
        if (IsOngoing)
        {
            Data.Record += Math.Max(0, count);
            SaveState();
        }
        else if (CanStartEvent())
            _promptPeriodWinCount++;
    }

    /// <summary>Settles a lost round once it has been shown.</summary>
    public void OnSettledEvent()
    {
        if (!IsEnded || IsSettlement)
            return;
        Data.IsSettlement = true;
        Managers.Analytics.LogEvent(
            "treasure_end",
            new()
            {
                ["round"] = Round,
                ["rk"] = Rank,
                ["items"] = CurrentRecord,
            },
            AnalyticsPlatform.All
        );
        UpdateEventState();
    }

    /// <summary>
    /// Pays a won round and settles it in one frame, so that a kill can neither lose the prize nor pay it twice. Every
    /// call after the first pays nothing.
    /// </summary>
    /// <returns>What was paid, for the reward dialog to show; empty when nothing was.</returns>
    public List<RewardItem> ClaimRewards()
    {
        if (!IsEnded || IsSettlement || Result != PowerRushResult.Win)
            return [];
        OnSettledEvent();
        PayAndSave(Rewards, PowerRushManager.GAIN_WAY);
        return Rewards;
    }

    private void EndEvent()
    {
        Data.State = PowerRushState.Ended;
        Data.Result = Opponents.Exists(opponent => opponent.Record > Data.Record)
            ? PowerRushResult.Fail
            : PowerRushResult.Win;
    }
}
