/// <summary>What a claim paid: the boxes by index, the place's index or -1, and their rewards merged by type.</summary>
public sealed record TeamGoalPaid(IReadOnlyList<int> Boxes, int Place, IReadOnlyList<RewardItem> Rewards)
{
    /// <summary>Nothing, also when no answer came.</summary>
    public static readonly TeamGoalPaid Nothing = new([], -1, []);

    /// <summary>The server answered, whatever it paid.</summary>
    public bool Answered { get; init; }
}
