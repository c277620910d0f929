namespace Zorbel.Dev;

/// <summary>
/// One race's part of a kill trial: the marks that its steps change, what a step pays, how the spender plays it between
/// levels, and its risky moments, the screens in which a step saves what it pays, at which a kill can be aimed.
/// </summary>
/// <param name="name">The race's word in the ledger and in the moments' names, such as "unicorn".</param>
/// <param name="moments">
/// Its risky moments, such as "start" and "claim", each with the seconds from its beginning in which its step saves.
/// </param>
public abstract class RaceRound(string name, params (string Name, double Seconds)[] moments)
{
    public string Name { get; } = name;

    public IReadOnlyDictionary<string, TimeSpan> Moments { get; } =
        moments.ToDictionary(moment => moment.Name, moment => TimeSpan.FromSeconds(moment.Seconds));

    /// <summary>
    /// The level to be played next from which the race runs, where a trial aimed at one of its moments begins unless it
    /// is given a level; null for a race that runs from the trial's first level.
    /// </summary>
    public virtual int? Level => null;

    /// <summary>Everything that the race can pay.</summary>
    public abstract IEnumerable<RewardItem> Prizes { get; }

    /// <summary>The race's marks of its steps, as numbers.</summary>
    public abstract long[] Marks();

    /// <summary>The risky moment on the screen, one of <see cref="Moments"/>, or null.</summary>
    public abstract string? Moment();

    /// <summary>
    /// What one step from the first marks to the second pays: empty for a change that pays nothing, null when no step
    /// of the race leads there.
    /// </summary>
    public abstract IEnumerable<RewardItem>? StepPrize(long[] before, long[] after);

    /// <summary>
    /// Prepares the data folder before each run of the game, with so many levels won, so that its moments come within
    /// the few levels of a run; most races need nothing.
    /// </summary>
    public virtual void SetUp(string folder, DateTimeOffset now, int levelsWon) { }

    /// <summary>
    /// Plays the race on the home screen between levels: starts it when it can. A race aimed at moves the clock on where
    /// its next moment waits for the clock alone.
    /// </summary>
    /// <param name="aim">The race's own moment that the kill is aimed at, such as "claim", or null.</param>
    public abstract void Play(Driver game, string? aim);
}
