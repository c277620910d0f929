public sealed partial class GameBuilder
{
    private static readonly List<AssetHandle> _handles = [];

    /// <summary>Loads every kind that the next level may draw, so that the level opens without a wait.</summary>
    public static Task PreloadPuzzleGoods()
    {
        var puzzle = Managers.PuzzleStore.NextPuzzle();
        return Task.WhenAll(
            _handles.Hold<Sprite>(KindsOf(puzzle.GoalGoods).Select(id => $"Goods/Sprites/{id}.png")),
            _handles.Hold<Template>(
                KindsOf([.. puzzle.GoalGoods, .. puzzle.DistractorGoods]).Select(Goods.TemplatePath)
            )
        );

        static IEnumerable<string> KindsOf(GoodsPool[] pools) =>
            pools.SelectMany(pool => pool.GoodsDatas).Select(goods => goods.Id);
    }

    public static void ReleasePuzzleGoods() => _handles.ReleaseAll();
}
