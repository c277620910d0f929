namespace Zorbel.Server;

/// <summary>What a bonus token gives, as the operator wrote it in bonuses.json.</summary>
internal sealed record Bonus(IReadOnlyList<Bonus.Reward> Rewards, DateTimeOffset? Expires = null)
{
    public sealed record Reward(string Type, int Count);
}
