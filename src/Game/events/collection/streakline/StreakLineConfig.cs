namespace Vumo.StreakLine;

/// <summary>A streak line: how long a period lasts, the pause before the next, and its chests by rising goal.</summary>
public sealed class StreakLineConfig
{
    /// <summary>Seconds.</summary>
    public long Duration { get; set; }

    /// <summary>Seconds after a period ends before the next may begin.</summary>
    public long Interval { get; set; }

    public StreakLineChest[] Chests { get; set; } = [];
}
