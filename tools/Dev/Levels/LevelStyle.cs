namespace Zorbel.Dev;

/// <summary>How one sort of level is put together. Each pair goes from its first appearance to the late game.</summary>
/// <param name="Goods">The size of the pile.</param>
/// <param name="Kinds">Goal and distractor kinds together; more kinds fill the tray sooner.</param>
/// <param name="GoalKinds">How many of the kinds are goals.</param>
/// <param name="Depth">Where the goals lie: 0 is mostly on top, 1 mostly at the bottom.</param>
/// <param name="Pace">Seconds for each goal good and for every second distractor, which is about one tap.</param>
public sealed record LevelStyle(
    (double From, double To) Goods,
    (double From, double To) Kinds,
    (double From, double To) GoalKinds,
    (double From, double To) Depth,
    (double From, double To) Pace
);
