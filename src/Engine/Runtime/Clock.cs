namespace Zorbel.Engine;

/// <summary>The wall clock and time zone that the host supplies.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => World.Current.Options.Clock.GetUtcNow();

    /// <summary>The present moment with the offset of the device's time zone.</summary>
    public static DateTimeOffset Now => World.Current.Options.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => World.Current.Options.Clock.LocalTimeZone;
}
