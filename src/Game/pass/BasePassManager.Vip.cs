using System.Globalization;
using Newtonsoft.Json;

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
        if (await Managers.Account.SignInAnonymouslyAsync() != AccountErrorCode.Success)
            return;

        var (status, _) = await Managers.Network.PostAsync("pass", new() { ["passMonth"] = MonthOf(season) });
        // A season that has gone meanwhile keeps the report for the one that was bought.
        if (status != 200 || season != State)
            return;
        State.VipUploaded = true;
        SaveState();
    }

    /// <summary>
    /// Gives back a purchase that the device lost with its season, at a sign-out or on another device: when the account
    /// holds the season's month on the server, the season is VIP again, as bought and reported, without a celebration.
    /// A season that is VIP already, or that has gone by the time the server answers, is left as it is.
    /// </summary>
    public async Task RestoreVipFromServer()
    {
        if (!HasSeason || State.IsVip)
            return;

        var season = State;
        if (await Managers.Account.SignInAnonymouslyAsync() != AccountErrorCode.Success)
            return;

        var token = Managers.Account.UserToken;
        var held = (await Managers.Network.GetAsync("pass")).Read<HeldMonths>("payload");
        // An answer about another account, or for a season that has gone, restores nothing.
        if (held?.Months is not { } months || token != Managers.Account.UserToken || season != State || State.IsVip)
            return;
        if (!months.Contains(MonthOf(season)))
            return;

        State.IsVip = true;
        State.VipUploaded = true;
        Managers.Heart.OrNull()?.OnPassVipActivated();
        OnVipChanged?.Invoke();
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

    /// <summary>The month, as the server names it, that the season was bought for.</summary>
    private static string MonthOf(PassUserState season) =>
        TimeUtils.UnixTimeToDateTime(season.StartTime).ToString("yyyy-MM", CultureInfo.InvariantCulture);

    private void RestoreVipAfterSignIn(AccountManager.SignInResult result)
    {
        if (result != AccountManager.SignInResult.Fail)
            RestoreVipFromServer().Forget();
    }

    private sealed class HeldMonths
    {
        [JsonProperty("months")]
        public List<string>? Months { get; init; }
    }
}
