using System.Globalization;

namespace Kelpo.Scripts;

/// <summary>A team mate's purchase of the month's pass.</summary>
public sealed class TeamBuyPassLog : TeamLog
{
    /// <summary>"yyyy-MM".</summary>
    public string PassMonth = "";

    /// <summary>Names the device's current month.</summary>
    public bool IsActive()
    {
        if (
            !DateTime.TryParseExact(
                PassMonth,
                "yyyy-MM",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var month
            )
        )
            return false;

        var today = TimeUtils.UnixTimeToDateTime(TimeUtils.GetUnixTimestamp());
        return (month.Year, month.Month) == (today.Year, today.Month);
    }
}
