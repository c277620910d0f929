using System.Globalization;

public abstract partial class BasePassManager
{
    public bool IsVip() => HasSeason && State.IsVip;

    /// <summary>Whether the pass can be bought: for a season that runs, and only once.</summary>
    public bool CanPurchaseVIP() => IsActive() && !IsFinished() && !IsVip();

    /// <summary>Records a bought pass; a purchase that finds no season, even below the pass's level, starts one.</summary>
    public void SetVip()
    {
        if (!HasSeason)
            StartNewSession();
        State.IsVip = true;
        Managers.Heart.OrNull()?.OnPassVipActivated();
        OnVipChanged?.Invoke();
        SaveState();
        ReportVipToServer().Forget();
    }

    /// <summary>Tells the server of the season's purchase, once; until it answers, every start tries again.</summary>
    public async Task ReportVipToServer()
    {
        if (!IsVip() || State.VipUploaded)
            return;

        var season = State;
        var month = TimeUtils.UnixTimeToDateTime(season.StartTime).ToString("yyyy-MM", CultureInfo.InvariantCulture);
        if (await Managers.Account.SignInAnonymouslyAsync() != AccountErrorCode.Success)
            return;

        var (status, _) = await Managers.Network.PostAsync("pass", new() { ["passMonth"] = month });
        // A season that has gone meanwhile keeps the report for the one that was bought.
        if (status != 200 || season != State)
            return;
        State.VipUploaded = true;
        SaveState();
    }

    public void NotifyPurchaseSuccessAnimationEnded() => PurchaseSuccessAnimationEvent?.Invoke();

    public bool IsTeamMemberRewardClaimed(string memberId) => HasSeason && State.ClaimedTeamRewards.Contains(memberId);

    /// <summary>Records the coins for a team mate's purchase, which the caller pays in the same frame.</summary>
    public void ClaimTeamMemberReward(string memberId)
    {
        if (!HasSeason)
            return;
        State.ClaimedTeamRewards.Add(memberId);
        SaveState();
    }
}
