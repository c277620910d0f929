namespace Zorbel.Dev;

/// <summary>How well the bot plays.</summary>
/// <param name="TapSeconds">The usual time for a goods that lies in the open.</param>
/// <param name="PeerSeconds">Added for one that is all but hidden.</param>
/// <param name="SearchSeconds">Added for each kind in view, when looking for the next set of three.</param>
/// <param name="NoticedShare">The share of a goods that must show for it to be noticed at once.</param>
/// <param name="SlipChance">How often a tap goes to the wrong goods.</param>
public sealed record Skill(
    float TapSeconds,
    float PeerSeconds,
    float SearchSeconds,
    float NoticedShare,
    float SlipChance
)
{
    public static Skill Perfect { get; } = new(0.2f, 0, 0, 0, 0);

    public static Skill Human { get; } = new(0.95f, 1.2f, 0.08f, 0.35f, 0.04f);

    public static Skill? Named(string name) =>
        name switch
        {
            "perfect" => Perfect,
            "human" => Human,
            _ => null,
        };
}
