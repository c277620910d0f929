/// <summary>
/// Checks which puzzle the store gives for a player's position, and how the jump dialog moves that
/// position. Levels count from 1 and indexes from 0, so level 1500 plays index 1499, the last
/// puzzle of the built-in package. Past it, the store draws a puzzle by rank and keeps the drawn
/// index in the user data.
/// </summary>
public sealed class PuzzleStoreTests
{
    private static PuzzleStore Store => Managers.PuzzleStore;

    [Fact]
    public void Levels_past_the_package_replay_a_drawn_puzzle_of_the_rhythms_rank()
    {
        using var game = TestGame.WithManagers(level: 1500);
        Assert.Equal((1499, 0), (Store.NextPuzzleIndex(), Store.GetRandomPuzzleAddedGoodsCount()));

        var ranks = new List<PuzzleRank>();
        for (var index = 1504; index < 1512; index++)
        {
            // The index has to be set before the draw, since the rank wanted follows from it.
            Managers.UserData.CurrentPuzzleIndex = index;
            Store.TryGenerateNextPuzzle();
            ranks.Add(Store.NextPuzzle().rank);
        }
        Assert.Equal("Normal Normal2 Normal Normal1 Normal Normal Hard ExtraHard", string.Join(' ', ranks));
        Assert.Equal(21, Store.GetRandomPuzzleAddedGoodsCount());

        // A restart must not change the level that the player is about to play.
        var drawn = Store.NextPuzzleIndex();
        game.Restart();
        Assert.Equal(drawn, Store.NextPuzzleIndex());
    }

    [Fact]
    public void A_position_drawn_from_a_longer_package_is_drawn_anew()
    {
        using var game = TestGame.WithManagers(level: 2007);
        // Valid positions run from 0 to 1499, so 1500 is the first one out of range.
        Managers.UserData.NextRandomPuzzleIndex = 1500;
        Assert.Equal(PuzzleRank.Hard, Store.NextPuzzle().rank);
    }

    [Theory]
    [InlineData(4, 10, 9)]
    [InlineData(10, 10, 9)]
    [InlineData(11, 5, 10)]
    [InlineData(4, 0, 3)]
    public void The_jump_dialog_must_be_confirmed_and_only_moves_forward(int level, int target, int indexAfter)
    {
        using var game = TestGame.WithManagers(level);
        var dialog = game.Await(JumpPuzzleDialogContent.ShowWithDialog(game.Canvas, target));
        var indexesAtCallback = new List<int>();
        dialog.OnClickCallback += () => indexesAtCallback.Add(Managers.UserData.CurrentPuzzleIndex);

        // Back must leave the dialog open, or the tap on OK would find nothing.
        game.Until($"Level {target}").Back().Wait(1).Tap("OK").Until(() => !dialog.IsAlive()).Wait(2);

        // One call, made while the index is still the old one: the callback comes before the jump.
        Assert.Equal([level - 1], indexesAtCallback);
        Assert.Equal(indexAfter, Managers.UserData.CurrentPuzzleIndex);
        Assert.Equal(indexAfter != level - 1, Quillmoor.SceneHelper.IsGameScene());
    }
}
