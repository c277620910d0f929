/*
 * Brings the key hunter event into chosen states and shows its views. Running, Restored, Expired
 * and ChestDue make states around a board from Board; Restore writes a state to the manager's file
 * and starts the manager again, so it has to run before a view is built. The tutorial flag lives
 * on the shared manager and is set after Restore. Longer scenes then poll for objects to appear,
 * click a screw and dismiss the reward dialog, as AfterChest and LastBoard do.
 */
using Newtonsoft.Json;

namespace Zorbel.Dev;

/// <summary>The key hunter's widget, screen, dialogs and pieces, each from a state written as the game would keep it.</summary>
internal static class KeyHunterPages
{
    /// <summary>
    /// In seconds, to be added to and taken from the Unix timestamps that Now returns.
    /// </summary>
    private const int Day = 86400;

    private static KeyHunterManager Hunter => Managers.KeyHunter;

    /// <summary>
    /// Locked passes no state and overrides the group's level 30 with 20; the other pages restore a
    /// state first.
    /// </summary>
    [GalleryPage("Events/KeyHunter/Widget", Level = 30)]
    internal static IEnumerable<Page> Widgets() =>
        [
            new("Locked", stage => Widget(stage, null)) { Level = 20 },
            new("Running", stage => Widget(stage, Running(drivers: 3, shown: 3))),
            new("Max", stage => Widget(stage, Running(drivers: 200, shown: 200))),
            new("Expired", stage => Widget(stage, Expired(drivers: 3))),
            new("Gaining", stage => Gaining(stage)),
        ];

    [GalleryPage("Events/KeyHunter/Screen", Level = 30)]
    internal static IEnumerable<Page> Screens() =>
        [
            new("NewBoard", stage => Screen(stage, Running(drivers: 6, shown: 6), shotAfter: 1.5f)),
            new("Tutorial", stage => Tutorial(stage)),
            new("Restored", stage => Screen(stage, Restored(), shotAfter: 1.5f)),
            new("Coins", stage => Coins(stage)) { Scene = Quillmoor.SceneHelper.HOME_SCENE_NAME },
            new("Expired", stage => Screen(stage, Expired(drivers: 3), shotAfter: 1)),
            new("ChestOpening", stage => Screen(stage, ChestDue(claimed: 0), shotAfter: 2.2f)),
            new("NextBoard", stage => AfterChest(stage, ChestDue(claimed: 0), shotAfter: 1.3f)),
            new("Completion", stage => AfterChest(stage, ChestDue(claimed: 4), shotAfter: 6.5f)),
            new("LastBlock", stage => LastBoard(stage, null)),
            new("LastBoardDone", stage => LastBoard(stage, 0.65f)),
            new("LastBoardFalling", stage => LastBoard(stage, 1.1f)),
            new("LastBoardGoing", stage => LastBoard(stage, 1.6f)),
        ];

    [GalleryPage("Events/KeyHunter/Quit", Level = 30)]
    internal static async Task Quit(Stage stage)
    {
        Restore(Expired(drivers: 3));
        await KeyHunterQuitDialogContent.ShowWithDialog(stage.Canvas);
    }

    [GalleryPage("Events/KeyHunter/Help", Level = 30)]
    internal static IEnumerable<Page> Help() =>
        [new("Entering", stage => HelpAfter(stage, 0.8f)), new("Shown", stage => HelpAfter(stage, 2.5f))];

    [GalleryPage("Events/KeyHunter/Pieces", Level = 30)]
    internal static async Task Pieces(Stage stage)
    {
        Restore(Running(drivers: 3, shown: 3));
        stage.ShotAfter = 0.4f;
        var row = stage.Show(Ui.Group("Pieces").Sized(700, 900));
        foreach (var (index, chest) in Hunter.GetChests().Index())
        {
            // Spaces the chests 130 apart around the middle: index 0 lands at -260, index 2 at 0
            // and index 4 at 260.
            var view = row.AddChild(KeyHunterChest.Layout(index)).At(-260 + 130 * index, 300).Scaled(1.2f);
            view.Require<KeyHunterChest>().Init(chest, index);
        }
        (await KeyHunterKey.Create(row)).Node.At(-200, 60);
        (await KeyHunterEmoji.Show(row)).Node.At(150, 60);
        var coin = await KeyHunterCoin.Create(row);
        coin.Node.At(-40, 60);
        coin.Node.Require<Text>("Count").Value = "+8";
        (await AddressableUtils.AsyncLoadAsSceneObject(Screwdriver.PATH, row))
            .At(0, -200)
            .Require<Rig>()
            .Play(Screwdriver.CLIP);
    }

    private static async Task Widget(Stage stage, KeyHunterState? state)
    {
        // With null, the manager keeps whatever state it has, as the Locked page wants.
        if (state is not null)
            Restore(state);
        Managers.KeyHunter.ShouldShowTutorial = false;
        stage.Show(Assets.Build(HomeEventKeyHunter.PATH).Scaled(2));
        await Task.CompletedTask;
    }

    private static async Task Gaining(Stage stage)
    {
        // Three screwdrivers against a last count of 0 leave a difference of three for the add
        // animation to show.
        Restore(Running(drivers: 3, shown: 0));
        Hunter.ShouldShowTutorial = false;
        stage.ShotAfter = 0.6f;
        var widget = stage.Show(Assets.Build(HomeEventKeyHunter.PATH).Scaled(2)).Require<HomeEventKeyHunter>();
        await Wait.Frame();
        // Started without being awaited, after one frame for the new widget, so that this method
        // returns while the animation is still running and the shot can fall inside it.
        widget.PlayAddAnimation().Forget();
    }

    private static Task Screen(Stage stage, KeyHunterState state, float shotAfter)
    {
        Restore(state);
        // Set after Restore, so that this value holds whatever Startup did to the flag.
        Hunter.ShouldShowTutorial = false;
        stage.ShotAfter = shotAfter;
        return KeyHunterDetailDialog.Show(stage.Canvas);
    }

    /// <summary>A one-screw prize block taken out: its coins fly into the counter that the screen lends for them.</summary>
    private static async Task Coins(Stage stage)
    {
        var state = Running(drivers: 4, shown: 4);
        // Find gives null on a board without a one-cell block, and the assignment would then
        // throw, so board 0 must hold one. The change has to precede Screen, which serializes the
        // state.
        state.CurrBoard!.Blocks.Find(block => block.Shape == BlockData.ONE_CELL)!.IsPrize = true;
        await Screen(stage, state, shotAfter: 2.4f);
        await Wait.Seconds(1);
        // After a second for the screen to build its blocks, picks the first one that reports
        // itself as the tutorial block and clicks its first screw through the handler.
        var block = Scenes.FindAll<BlockController>().First(block => block.IsTutorialBlock());
        block.Screws[0].OnPointerClick(default);
    }

    private static Task Tutorial(Stage stage)
    {
        // Starts from an empty state instead of a made one, so the board comes from the manager's
        // own NextBoard. The event check runs before that, and the dialog opens last, after the
        // prize has been set.
        Restore(new KeyHunterState());
        Hunter.ShouldShowTutorial = true;
        Hunter.CheckEventState();
        // The lesson needs a one-cell prize block, which most first boards have; this one is sure to.
        Hunter.NextBoard().Blocks.Find(block => block.Shape == BlockData.ONE_CELL)!.IsPrize = true;
        stage.ShotAfter = 1.2f;
        return KeyHunterDetailDialog.Show(stage.Canvas);
    }

    /// <summary>The screen once the chest's rewards have been seen and the reward dialog closed.</summary>
    private static async Task AfterChest(Stage stage, KeyHunterState state, float shotAfter)
    {
        await Screen(stage, state, shotAfter);
        // Polls for the reward dialog, whose arrival depends on the chest animation, then leaves
        // it up for 2.5 seconds. The null-conditional call below tolerates a dialog that has
        // closed by itself meanwhile.
        await Wait.Until(() => stage.Canvas.GetInChildren<HomeRewardDialogContent>() is not null);
        await Wait.Seconds(2.5f);
        stage.Canvas.GetInChildren<HomeRewardDialogContent>()?.Dismiss(Vumo.DialogContent.RESULT_CLOSE);
    }

    /// <summary>
    /// The last prize block, with screwdrivers for every screw so that the counter says Max; then, seconds after the
    /// last chest's rewards are closed, the board that it leaves going down.
    /// </summary>
    private static async Task LastBoard(Stage stage, float? afterRewards)
    {
        // Board marks several blocks as prizes, so they are cleared first; then a single one-cell
        // block is marked, leaving one prize on the board. First throws if the board has no such
        // block.
        var board = Board(0);
        foreach (var block in board.Blocks)
            block.IsPrize = false;
        board.Blocks.First(block => block.Shape == BlockData.ONE_CELL).IsPrize = true;
        // Four chests are claimed, so index 4 is the next one, and the keys start one short of its
        // condition: a condition of 50 would give 49. One more key completes it.
        var state = new KeyHunterState
        {
            StartTime = Now - Day,
            EndTime = Now + 2 * Day,
            ScrewdriverCount = 40,
            LtScrewdriverCount = 40,
            LastScrewdriverCount = 40,
            ClaimedChests = 4,
            KeyCount = Hunter.GetChests()[4].Condition - 1,
            CurrBoard = board,
        };
        // A null afterRewards stops with the untouched board, shot after 1.5 seconds. A number is
        // used as the shot delay and lets the play below go on.
        await Screen(stage, state, shotAfter: afterRewards ?? 1.5f);
        if (afterRewards is null)
            return;
        // The pattern is false both for a missing controller and for an unfinished board, so
        // polling goes on until there are blocks to click.
        await Wait.Until(() => Scenes.FindAll<BoardController>().FirstOrDefault() is { IsBuilt: true });
        Scenes.FindAll<BlockController>().First(block => block.IsTutorialBlock()).Screws[0].OnPointerClick(default);
        await Wait.Until(() => stage.Canvas.GetInChildren<HomeRewardDialogContent>() is not null);
        await Wait.Seconds(1.5f);
        stage.Canvas.GetInChildren<HomeRewardDialogContent>()?.Dismiss(Vumo.DialogContent.RESULT_CLOSE);
    }

    private static async Task HelpAfter(Stage stage, float seconds)
    {
        stage.ShotAfter = seconds;
        await KeyHunterInfoDialog.Show(stage.Canvas);
    }

    /// <summary>Puts a state in place as if the game had started with it in its file.</summary>
    private static void Restore(KeyHunterState state)
    {
        // The file must be written before Startup, which loads it. The manager receives serialized
        // text, not this object, so changes made to the state after this call do not reach it.
        DataFiles.WriteText(KeyHunterManager.STATE_PATH, JsonConvert.SerializeObject(state));
        Hunter.Startup();
    }

    /// <summary>
    /// Read afresh at each use, so a state's times are relative to the moment it is made.
    /// </summary>
    private static long Now => TimeUtils.GetUnixTimestamp();

    /// <summary>
    /// Began a day ago and ends in two days and three hours, 183600 seconds from now. Passing a
    /// shown count below drivers leaves a gain to animate.
    /// </summary>
    private static KeyHunterState Running(int drivers, int shown) =>
        new()
        {
            StartTime = Now - Day,
            EndTime = Now + 2 * Day + 3 * 3600,
            ScrewdriverCount = drivers,
            LtScrewdriverCount = drivers,
            LastScrewdriverCount = shown,
            CurrBoard = Board(0),
        };

    /// <summary>A block of four that lost two screws before the game was closed; it shows the two that are left.</summary>
    private static KeyHunterState Restored()
    {
        var state = Running(drivers: 4, shown: 4);
        var block = state.CurrBoard!.Blocks.First(block => block.BlockCount == 4);
        // Lists the cells that still hold a screw and takes the first two. With screws in cells 0,
        // 1, 4 and 5, cells 0 and 1 are cleared and 4 and 5 stay.
        var held = block.Screws.Index().Where(cell => cell.Item).Select(cell => cell.Index).Take(2);
        foreach (var cell in held)
            block.Screws[cell] = false;
        return state;
    }

    /// <summary>
    /// Ended an hour ago, which makes the event over while its counts and board are still stored.
    /// </summary>
    private static KeyHunterState Expired(int drivers) =>
        new()
        {
            StartTime = Now - 5 * Day,
            EndTime = Now - 3600,
            ScrewdriverCount = drivers,
            LtScrewdriverCount = 9,
            LastScrewdriverCount = drivers,
            KeyCount = 12,
            CurrBoard = Board(1),
        };

    /// <summary>A board whose prize blocks are all out, its chest's keys in and the chest not yet opened.</summary>
    private static KeyHunterState ChestDue(int claimed)
    {
        // The claimed count doubles as the index of the next chest: 0 uses board 2 and the first
        // chest's condition, 4 uses board 11 and the fifth's. It must therefore stay below the
        // number of chests.
        var board = Board(claimed < 2 ? 2 : 11);
        board.Blocks.RemoveAll(block => block.IsPrize);
        return new()
        {
            StartTime = Now - Day,
            EndTime = Now + 2 * Day,
            ScrewdriverCount = 2,
            LtScrewdriverCount = 30,
            LastScrewdriverCount = 2,
            ClaimedChests = claimed,
            KeyCount = Hunter.GetChests()[claimed].Condition,
            CurrBoard = board,
        };
    }

    /// <summary>A shipped board, its colours and prizes set as a new board's would be, the same at every run.</summary>
    private static BoardData Board(int index)
    {
        // Copied deeply because the loop and the callers change blocks, which would otherwise
        // alter the shipped configuration.
        var board = KeyHunterManager.ShippedConfig().Boards[index].DeepCopy();
        foreach (var (i, block) in board.Blocks.Index())
        {
            // Colours and prizes follow from the block's position, with no random numbers. On
            // board 1, blocks 0, 1 and 2 get 1, 5 and 9, wrapped at the colour count. Blocks 1, 4,
            // 7 and so on are not prizes; the others are.
            block.Color = (i * 4 + index) % Hunter.ColorCount;
            block.InitScrews();
            block.IsPrize = i % 3 != 1;
        }
        return board;
    }
}
