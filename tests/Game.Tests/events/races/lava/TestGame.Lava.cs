using System.Globalization;
using Vumo.Lava;

public sealed partial class TestGame
{
    public static BaseLavaManager Lava => Managers.Lava;

    /// <summary>The managers at the lava race's level, at a moment on a wall clock.</summary>
    public static TestGame AtLavaRace(
        string? now = null,
        string? zone = null,
        int level = LavaManager.UNLOCK_LEVEL,
        Action? prepare = null
    ) =>
        WithManagers(
            level,
            new RunOptions { Zone = zone is null ? null : TimeZoneInfo.FindSystemTimeZoneById(zone), Prepare = prepare }
                is var options
            && now is not null
                ? options with
                {
                    Now = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture),
                }
                : options
        );

    /// <summary>Wins levels as the level flow does: the level number rises, then the race counts the win.</summary>
    public TestGame WinLavaLevels(int count, bool showEach = true)
    {
        for (var i = 0; i < count; i++)
        {
            Managers.UserData.CurrentPuzzleIndex++;
            Lava.OnGameWon();
            if (showEach)
                Lava.SynchronizeTempPlayer();
        }
        Frames();
        return this;
    }
}
