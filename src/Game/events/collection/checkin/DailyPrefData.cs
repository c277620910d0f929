namespace Vumo;

/// <summary>The check-in's stored record: the days counted, the week's seven days and the box stage's five boxes.</summary>
public sealed class DailyPrefData
{
    public int LoginDays { get; set; }

    /// <summary>Unix seconds of the last counted day.</summary>
    public long LastRecordDay { get; set; }

    public List<RewardState> EachDayClaimState { get; set; } = [];

    public List<RewardState> EachBoxClaimState { get; set; } = [];

    /// <summary>Check-in days per box in the current box stage.</summary>
    public int Interval { get; set; }

    /// <summary>The box stage's place in the remote lists of boundaries and intervals.</summary>
    public int Stage { get; set; }

    /// <summary>The value of <see cref="LoginDays"/> when the current box stage began.</summary>
    public int BoxStageStartDay { get; set; }

    /// <summary>1 when the check-in was shown on the current day.</summary>
    public int IsTodayDialogShow { get; set; }
}
