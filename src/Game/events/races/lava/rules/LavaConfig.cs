namespace Vumo.Lava;

/// <summary>The lava race's fixed figures.</summary>
/// <param name="DailyRefreshTime">Seconds of the wall clock after midnight at which a season begins.</param>
/// <param name="Duration">Seconds a run lasts.</param>
/// <param name="LevelGoal">Won levels that win a run.</param>
/// <param name="Coin">Coins shared among the players left at the goal.</param>
/// <param name="PlayerCount">Players at the start of a run, the player among them.</param>
public sealed record LavaConfig(int DailyRefreshTime, int Duration, int LevelGoal, int Coin, int PlayerCount);
