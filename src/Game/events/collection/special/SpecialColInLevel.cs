namespace Quillmoor.SpecialCollectible;

/// <summary>The collectibles that lie in every level while a cycle runs, and the ladder that a win climbs with them.</summary>
[LevelEvent(70, Goods = 10, Counter = 10)]
public sealed class SpecialColInLevel : LevelEvent
{
    public override bool HasGoods => true;

    public override EventCounter? Counter => SpecialColHud.Current;

    public override (string Name, string Picture)? LossItem => ("SpecialItem", SpecialColIcons.Locked);

    public override string? LossItemPicture => Managers.SpecialCol.GetCurrSpecialIconPath();

    public override LevelFinds? Finds() =>
        Managers.SpecialCol is var special && special.IsActive()
            ? new Found(this, special.GetCurrPuzzleSpecialCount(), special.IsDouble())
            : null;

    public override Task MakeGoods(GameBuilder builder, LevelFinds finds)
    {
        var special = Managers.SpecialCol;
        return special.IsActive()
            ? builder.ScatterGoods(finds, special.GetCurrSpecialTemplatePath(), special.GetCurrSpeColId())
            : Task.CompletedTask;
    }

    public override Node CounterLayout() => SpecialColHud.Layout();

    public override void OnWin(LevelWin win)
    {
        if (!win.Banks)
            return;
        var found = win.Finds<SpecialColInLevel>() as Found;
        Managers.SpecialCol.Collect((found?.Count ?? 0) * (found?.IsDouble == true ? 2 : 1));
        Managers.SpecialCol.NextSpecialCol();
    }

    public override void Report(GameData level, Dictionary<string, object?> parameters)
    {
        var found = level.FindsOf<SpecialColInLevel>();
        parameters["special"] = found?.Count ?? 0;
        parameters["specialNum"] = found?.Max ?? 0;
    }

    /// <summary>A level's collectibles, which count twice when the cycle doubled them as the level began.</summary>
    private sealed class Found(LevelEvent source, int max, bool isDouble) : LevelFinds(source, max)
    {
        public bool IsDouble => isDouble;

        public override int AtStake => Managers.SpecialCol.IsActive() ? Count : 0;
    }
}
