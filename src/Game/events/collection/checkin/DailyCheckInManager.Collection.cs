namespace Vumo;

public sealed partial class DailyCheckInManager
{
    /// <summary>Collects everything that waits, without being awaited.</summary>
    public void ShowCollectRewards() => InnerShowCollectRewards().Forget();

    /// <summary>
    /// Claims every waiting day in one reward dialog, then each waiting box in turn. Each is marked and paid in one
    /// frame, whose save writes both, so that a kill before the dialogs loses nothing and pays nothing twice.
    /// </summary>
    public async Task InnerShowCollectRewards()
    {
        var days = Enumerable
            .Range(0, LOGIN_DAY_COUNT)
            .Where(day => _data.EachDayClaimState[day] == RewardState.CanClaim)
            .ToList();
        if (days.Count > 0)
        {
            days.ForEach(day => _data.EachDayClaimState[day] = RewardState.Claimed);
            Delegate.CreditDailyRewards(days);
            SaveData();

            var shown = false;
            Delegate.ShowClaimDailyRewards(days, () => shown = true);
            await Wait.Until(() => shown);
        }

        for (var box = 0; box < BOX_COUNT; box++)
        {
            if (_data.EachBoxClaimState[box] != RewardState.CanClaim)
                continue;
            _data.EachBoxClaimState[box] = RewardState.Claimed;
            Delegate.CreditBoxReward(box);
            SaveData();

            Managers.Audio.PlayOneShot(AudioEffects.Click);
            _isBoxCanCollect = false;
            Delegate.ShowClaimBoxReward(box, () => _isBoxCanCollect = true);
            await Wait.Until(() => _isBoxCanCollect);
        }

        OnDailyEventDone?.Invoke();
    }
}
