/// <summary>
/// What an event does in a level and around it, declared in the event's own folder with <see cref="LevelEventAttribute"/>: the goods
/// it puts into the pile and its counter in the HUD, what a win pays it, what a loss or a quit costs it and the page
/// that says so, what it shows after a result, and what it does as the home screen starts. The level, its dialogs and their pages
/// and the home screen know events only by this.
/// </summary>
public abstract class LevelEvent
{
    public int Order { get; internal set; }

    internal int GoodsPlace { get; set; }

    internal int CounterPlace { get; set; }

    /// <summary>True for an event whose goods lie in levels, counted by <see cref="Finds"/>.</summary>
    public virtual bool HasGoods => false;

    /// <summary>The goods that this level holds, settled as it is set up; null when the event puts none in.</summary>
    public virtual LevelFinds? Finds() => null;

    /// <summary>Makes the level's goods of this event and scatters them in the pile, before it drops.</summary>
    public virtual Task MakeGoods(GameBuilder builder, LevelFinds finds) => Task.CompletedTask;

    /// <summary>The layout of the counter in the HUD to which the goods fly, or null for none.</summary>
    public virtual Node? CounterLayout() => null;

    /// <summary>The counter of the level on show, if it has one.</summary>
    public virtual EventCounter? Counter => null;

    /// <summary>What the lives page shows of the goods that a loss would forfeit: its node's name and picture.</summary>
    public virtual (string Name, string Picture)? LossItem => null;

    /// <summary>The picture of the lives page's item, once the level's goods are known.</summary>
    public virtual string? LossItemPicture => null;

    /// <summary>The event's piece of the home screen's top bar; null for none.</summary>
    public virtual HomePart? HomePart => null;

    /// <summary>As the home screen starts.</summary>
    public virtual void OnHomeStart() { }

    /// <summary>Before the home strip chooses its widgets, so that they see the event as it now stands.</summary>
    public virtual void BeforeStrip() { }

    /// <summary>As the level begins, before its goods are made.</summary>
    public virtual void OnLevelStart() { }

    /// <summary>In the frame of the rise, for every won level, in the order of the events.</summary>
    public virtual void OnWin(LevelWin win) { }

    /// <summary>As a lost level is booked, once the player has turned the revive down.</summary>
    public virtual void OnFail() { }

    /// <summary>As a quit level is booked.</summary>
    public virtual void OnQuit() { }

    /// <summary>What a loss or a quit now puts at stake, with the page that says so; null for nothing.</summary>
    public virtual LossStake? Stake() => null;

    /// <summary>After a lost or quit level is booked and before the retry page.</summary>
    public virtual Task AfterLoss() => Task.CompletedTask;

    /// <summary>True when the win dialog gives its place under the stars to this event's banner.</summary>
    public virtual bool HasWinBanner() => false;

    public virtual Task ShowWinBanner(Node dialog) => Task.CompletedTask;

    /// <summary>A part of the win dialog that stands over the button, built hidden with it; null for none.</summary>
    public virtual WinDialogPart? WinPart => null;

    /// <summary>Adds the event's figures to those that every analytics event of a level carries.</summary>
    public virtual void Report(GameData level, Dictionary<string, object?> parameters) { }

    /// <summary>The event's screen that follows the win dialog, covering it, before the home loads; null for none.</summary>
    public virtual Task? AfterWinDialog() => null;

    /// <summary>The mark that the booster dialog sets on its Play button while the event favours the next level; null for none.</summary>
    public virtual PlayMark? PlayMark() => null;

    /// <summary>The picture of a reward type that has none of its own because the event draws it; null for another type.</summary>
    public virtual string? RewardIcon(RewardType type) => null;
}
