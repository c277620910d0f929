namespace Zorbel.Dev;

/// <summary>Puts the flower rush in the states that its pages show: through its own steps, or a stored round.</summary>
internal static class FlowerRushSamples
{
    private static FlowerRushManager Rush => Managers.FlowerRush;

    /// <summary>A round under way with <paramref name="wins"/> wins in a row behind it, the rules already seen.</summary>
    public static async Task Running(int wins, bool seenRules = true)
    {
        Rush.FirstFlowerRush = !seenRules;
        Rush.CheckEventState();
        await Rush.StartEvent();
        WinLevels(wins);
    }

    public static void WinLevels(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Managers.UserData.CurrentPuzzleIndex++;
            if (Rush.IsEventStarted())
                Rush.GameWin();
        }
    }

    /// <summary>
    /// A stored round that has ended, or still runs, with the player at the 0-based <paramref name="place"/>: the
    /// opponents above hold more flowers, those below fewer.
    /// </summary>
    public static async Task Stored(int place, bool ended, int flowers = 12)
    {
        var names = await RandomNameService.Instance.GetNames(49) ?? [];
        var now = TimeUtils.GetUnixTimestamp();
        var state = new
        {
            Stage = ended ? 2 : 1,
            Count = flowers,
            WinStreak = 2,
            MaxStreak = 3,
            StartTime = now - 3600,
            EndTime = ended ? now : now + 3 * 3600,
            RobotsLevel = 2,
            Robots = names
                .Take(49)
                .Select(
                    (name, index) =>
                        new
                        {
                            Name = name,
                            Flower = index < place ? flowers + 60 - index : Math.Max(0, flowers - 1 - index / 5),
                            FinalFlower = index < place ? flowers + 60 - index : Math.Max(0, flowers - 1 - index / 5),
                            IsLazy = false,
                        }
                ),
            IsFirstRewardsToastShown = true,
        };
        Prefs.SetString(BaseFlowerRushManager.SAVE_STATE, JsonUtils.Serialize(state));
        Rush.FirstFlowerRush = false;
        Rush.Startup();
    }
}
