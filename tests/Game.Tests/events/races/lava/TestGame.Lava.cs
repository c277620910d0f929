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

    /// <summary>The wall clock at which a test starts unless it picks another.</summary>
    public static long LavaNow => new RunOptions().Now.ToUnixTimeSeconds();

    /// <summary>
    /// The home screen at a level with no other invitation or prize ahead of the lava race's pop-ups: the power rush's
    /// first prompt seen, and the level box's prize taken at the level before. The key hunter's lesson comes after.
    /// </summary>
    public static TestGame AtLavaHome(int level, string? status = null, int? lastHomeLevel = null) =>
        AtHomeUninvited(
            level,
            new RunOptions
            {
                Prepare = () =>
                {
                    DataFiles.WriteText(
                        PowerRushManager.STATE_PATH,
                        "{\"ShouldShowPowerRushTutorial\":false,\"IsFirstShowPowerRushPrompt\":false}"
                    );
                    HomeLvHelper.LastHomeLevel = (lastHomeLevel ?? level) - 1;
                    if (status is not null)
                        DataFiles.WriteText(BaseLavaManager.STATUS_PATH, status);
                },
            }
        );

    /// <summary>The lava race's status as it was last saved.</summary>
    public LavaStatus SavedLavaStatus() =>
        JsonUtils.TryDeserialize<LavaStatus>(DataFiles.ReadText(BaseLavaManager.STATUS_PATH) ?? "")!;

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
