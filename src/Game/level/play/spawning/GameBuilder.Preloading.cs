public sealed partial class GameBuilder
{
    private static readonly List<AssetHandle> _handles = [];

    /// <summary>Loads every kind that the next level may draw, so that the level opens without a wait.</summary>
    public static Task PreloadPuzzleGoods()
    {
        var puzzle = Managers.PuzzleStore.NextPuzzle();
        return Task.WhenAll([
            .. KindsOf(puzzle.GoalGoods).Select(id => Hold<Sprite>($"Goods/Sprites/{id}.png")),
            .. KindsOf([.. puzzle.GoalGoods, .. puzzle.DistractorGoods])
                .Select(id => Hold<Template>(Goods.TemplatePath(id))),
        ]);

        static IEnumerable<string> KindsOf(GoodsPool[] pools) =>
            pools.SelectMany(pool => pool.GoodsDatas).Select(goods => goods.Id);
    }

    public static void ReleasePuzzleGoods()
    {
        _handles.ForEach(handle => handle.Release());
        _handles.Clear();
    }

    private static Task Hold<T>(string key)
        where T : class
    {
        var handle = Assets.Load<T>(key);
        _handles.Add(handle);
        return handle.Task;
    }
}
