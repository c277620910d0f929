namespace Zorbel.Dev;

/// <summary>
/// One race's part of a kill trial: the marks that its steps change, what a step pays, how the spender plays it between
/// levels, and its risky moments, the screens in which a step saves what it pays, at which a kill can be aimed.
/// </summary>
public abstract class RaceRound
{
    /// <summary>The race's word in the ledger and in the moments' names, such as "unicorn".</summary>
    public abstract string Name { get; }

    /// <summary>Its risky moments, such as "start" and "claim", each with the time from its beginning in which its step saves.</summary>
    public abstract IReadOnlyDictionary<string, TimeSpan> Moments { get; }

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
    /// Plays the race on the home screen between levels: starts it when it can. A race aimed at moves the clock on where
    /// its next moment waits for the clock alone.
    /// </summary>
    public abstract void Play(Driver game, bool isAimed);
}
