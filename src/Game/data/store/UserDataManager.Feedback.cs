/*
 * Builds the game's values for a feedback report as text of "name:value;" pairs, one method for
 * each group of properties. The figures are read from this manager, the account, the inventory and
 * the ad SDK at the moment of the call, and nothing is kept. All the text is formatted with the
 * invariant culture, so AdLTV has a decimal point on every device.
 */
using VexaSdk.Scripts;
using VexaSdk.Scripts.Constants;
using static System.FormattableString;

public sealed partial class UserDataManager
{
    private static int Coins => Managers.Inventory.GetAmount(InventoryKeys.COIN);

    public override string GetFeedbackExtraInfo() =>
        Invariant($"Level:{CurrentPuzzleIndex};Coins:{Coins};AdLTV:{AdLTV:F2};LoginDays:{LoginDays};")
        + Invariant($"MaxStreakLogin:{MaxStreakLoginDays};InstallVersion:{InstallVersion};");

    public override string GetFeedbackStatusProperties() =>
        Invariant($"userId:{Managers.Account.GetUserId()};max_lv:{CurrentPuzzleIndex};")
        + Invariant($"lt_lv_count:{CurrentPuzzleIndex};coins_count:{Coins};")
        + Invariant($"lt_coins_use:{Managers.Inventory.GetCumulativeValue(InventoryKeys.COIN)};");

    /// <summary>
    /// Ends without a semicolon, unlike the other three, so text joined on after it needs its own
    /// separator.
    /// </summary>
    public override string GetFeedbackTimeProperties() =>
        Invariant($"last_open_time:{TimeUtils.FormatUnixTime(LastLaunchTime)};continuous_login_days:{StreakLoginDays};")
        + Invariant($"max_continuous_login_days:{MaxStreakLoginDays};lt_login_days:{LoginDays}");

    public override string GetFeedbackValueProperties()
    {
        var topImpressions = VexaAdSdk.GetFrequencyOfEvent(CountedEvent.Top30);
        return Invariant($"lt_ad_value:{AdLTV:F2};lt_ad_top30:{topImpressions};");
    }
}
