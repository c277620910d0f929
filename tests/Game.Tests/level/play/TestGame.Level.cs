public sealed partial class TestGame
{
    public GameController Level => GameController.Current!;

    /// <summary>The level's kinds, goals first; tests write them as the letters from A on.</summary>
    private string[] Kinds => [.. Level.GameData.GoalGoods.Keys, .. Level.GameData.DistractorGoods.Keys];

    /// <summary>The tray from left to right, as letters.</summary>
    public string Tray =>
        string.Concat(Level.GameBoard.Goods.Select(goods => (char)('A' + Array.IndexOf(Kinds, goods.Id))));

    /// <summary>A level whose goods have dropped and that takes touches.</summary>
    public static TestGame Playing(int level = 24, RunOptions? options = null)
    {
        var game = AtLevel(level, options);
        game.Until(() => game.Level.IsGameStart);
        return game;
    }

    public string Kind(char letter) => Kinds[letter - 'A'];

    /// <summary>Picks one goods for each letter, wherever it lies in the pile.</summary>
    public TestGame Pick(string letters, int framesApart = 1)
    {
        foreach (var letter in letters)
        {
            Level.PickUpGoods(Level.HighestInField(Kind(letter), 1)[0]);
            Frames(framesApart);
        }
        return this;
    }

    /// <summary>Revives sooner than the fail dialog would allow, while the last goods is still flying.</summary>
    public TestGame ReviveAtOnce()
    {
        Frames(3);
        foreach (var dialog in Canvas.GetAllInChildren<Vumo.Dialog>())
            dialog.Node.Destroy();
        Frames();

        var reason = Level.GameData.LastFailReason;
        Level.Revive(reason, Level.GameData.GetExtraReviveTools(reason));
        return this;
    }

    /// <summary>Checks that the tray, the counts and the field tell the same story, once the motions are over.</summary>
    public void AssertLevelAgrees()
    {
        var data = Level.GameData;
        Assert.Equal(data.Boards, Level.GameBoard.Goods);
        Assert.Equal(data.Boards.ToHashSet(), [.. Level.GoodsList.Where(goods => goods.IsPickedUp)]);
        foreach (var (id, count) in data.GoalGoods.Concat(data.DistractorGoods))
            Assert.Equal(count, Level.GoodsList.Count(goods => goods.Id == id && goods.CanBePicked));
        // The tray also carries the revive's broom for a while.
        var cells = Level.GameBoard.Node.GetAllInChildren<GameBoardCell>().ConvertAll(cell => cell.Node);
        foreach (var (index, goods) in data.Boards.Index())
        {
            var cell = cells[index];
            var onScreen = GameScene.MainCamera.WorldToScreen(goods.Node.Position).XY();
            Assert.True(Vector2.Distance(onScreen, cell.Position.XY()) < 1, $"Goods {index} is off its cell.");
            Assert.Equal(goods.PickedUpScale, goods.Node.LocalScale.X, 0.001f);
        }
        Assert.Equal(data.Boards.Count, cells.Count(cell => cell["Shadow"].IsActive));
    }
}
