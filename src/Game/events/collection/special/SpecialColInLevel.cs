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

    public override HomePart HomePart { get; } = new Progress();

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

    /// <summary>While the collectibles count double, the booster dialog's Play carries the doubled collectible.</summary>
    public override PlayMark? PlayMark() =>
        Managers.SpecialCol is var special && special.IsActive() && special.IsDouble()
            ? new(special.GetCurrSpecialBoosterIconPath(), special.IsDouble, special.GetDoubleRemainTime)
            : null;

    /// <summary>The doubling's reward shows the collectible that it doubles.</summary>
    public override string? RewardIcon(RewardType type) =>
        type == RewardType.DoubleSpecial ? Managers.SpecialCol.GetCurrSpecialDoubleIconPath() : null;

    /// <summary>The ladder's bar on the home screen, which counts in a win's collectibles, and its lesson after.</summary>
    private sealed class Progress : HomePart
    {
        public override Node Layout() => SpecialColProgress.Layout().Top(130);

        public override Task Play(Node part)
        {
            var progress = part.Require<SpecialColProgress>();
            return progress.Play(progress.Lifetime);
        }

        public override async Task AfterPopups(Node canvas, Node part)
        {
            if (Managers.SpecialCol.ShouldShowTutorial())
                await SpecialColTutorial.Show(canvas, part.Require<SpecialColProgress>());
        }
    }

    /// <summary>A level's collectibles, which count twice when the cycle doubled them as the level began.</summary>
    private sealed class Found(LevelEvent source, int max, bool isDouble) : LevelFinds(source, max)
    {
        public bool IsDouble => isDouble;

        public override int AtStake => Managers.SpecialCol.IsActive() ? Count : 0;
    }
}
