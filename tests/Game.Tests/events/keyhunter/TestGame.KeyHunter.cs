using Newtonsoft.Json;

public sealed partial class TestGame
{
    private const int Day = 86400;

    /// <summary>The managers, with this key hunter period in its file before the start.</summary>
    /// <param name="level">One at which the home shows no level box.</param>
    public static TestGame WithKeyHunter(Func<KeyHunterState> state, bool tutorial = false, int level = 27) =>
        WithManagers(
            level,
            new RunOptions
            {
                Prepare = () =>
                {
                    DataFiles.WriteText(KeyHunterManager.STATE_PATH, JsonConvert.SerializeObject(state()));
                    if (!tutorial)
                        Prefs.SetInt(KeyHunterManager.ShouldShowKeyHunterTutorial, 0);
                },
            }
        );

    /// <summary>
    /// The key hunter opens before teams and the profile, so a player who gets that far has had its lesson and plays a
    /// period that is under way.
    /// </summary>
    public static RunOptions KeyHunterUnderway(RunOptions? options = null)
    {
        var on = options ?? new RunOptions();
        var prepare = on.Prepare;
        return on with
        {
            Prepare = () =>
            {
                prepare?.Invoke();
                DataFiles.WriteText(KeyHunterManager.STATE_PATH, JsonConvert.SerializeObject(KeyHunterPeriod(0)));
                Prefs.SetInt(KeyHunterManager.ShouldShowKeyHunterTutorial, 0);
            },
        };
    }

    public KeyHunterDetailDialog OpenKeyHunter()
    {
        Await(KeyHunterDetailDialog.Show(Canvas));
        var screen = Find<KeyHunterDetailDialog>();
        Until(() => Showing<BoardController>() is { IsBuilt: true });
        return screen;
    }

    /// <summary>A period of four days, one of them gone, on a board whose prize blocks are chosen by a rule.</summary>
    public static KeyHunterState KeyHunterPeriod(
        int drivers,
        bool expired = false,
        Func<BlockData, bool>? isPrize = null
    )
    {
        var now = TimeUtils.GetUnixTimestamp();
        var board = KeyHunterManager.ShippedConfig().Boards[0].DeepCopy();
        foreach (var block in board.Blocks)
        {
            block.InitScrews();
            block.IsPrize = isPrize?.Invoke(block) ?? true;
        }
        return new()
        {
            StartTime = now - Day,
            EndTime = expired ? now - 60 : now + 3 * Day,
            ScrewdriverCount = drivers,
            LtScrewdriverCount = drivers,
            LastScrewdriverCount = drivers,
            CurrBoard = board,
        };
    }
}
