/// <summary>
/// What the player has running that a lost or quit level would end, each with its page, in the order of the pages: the
/// events' stakes and the life, which is always at stake.
/// </summary>
public sealed record LossStakes(IReadOnlyList<LossStake> Pages)
{
    /// <summary>The number of the page that tells why the level was lost, which the fail dialog shows first.</summary>
    public const int REASON_STAGE = 1;

    public static readonly LossStake Life = new(4, LossPages.LOSE_HEART_CONTAINER);

    public static LossStakes Current =>
        Of(LevelEvents.All.Select(levelEvent => levelEvent.Stake()).OfType<LossStake>());

    public static LossStakes Of(IEnumerable<LossStake> events) => new([.. events.Append(Life).OrderBy(s => s.Stage)]);

    /// <summary>The page after the one on show, while fewer than the most have been shown; null for none.</summary>
    public LossStake? After(int stage, int shownCount, int mostShown) =>
        shownCount >= mostShown ? null : Pages.FirstOrDefault(page => page.Stage > stage);
}
