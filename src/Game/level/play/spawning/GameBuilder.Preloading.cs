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
    }

    /// <summary>
    /// Has the renderer take in the models of the next level's goods behind the loading screen, once their templates
    /// have made them off the main thread, so that the first frame of their fall does not.
    /// </summary>
    public static async Task LoadModelsAhead()
    {
        await PreloadPuzzleGoods();
        var puzzle = Managers.PuzzleStore.NextPuzzle();
        foreach (var id in KindsOf([.. puzzle.GoalGoods, .. puzzle.DistractorGoods]).Distinct())
            GoodsCatalog.Find(id)?.Mesh.LoadAhead();
    }

    private static IEnumerable<string> KindsOf(GoodsPool[] pools) =>
        pools.SelectMany(pool => pool.GoodsDatas).Select(goods => goods.Id);

    public static void ReleasePuzzleGoods() => _handles.ReleaseAll();
}
