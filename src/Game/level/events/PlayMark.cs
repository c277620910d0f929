/// <summary>
/// A mark on the booster dialog's Play button: its picture, whether it still holds, and the seconds left, which the
/// mark shows under it until it no longer holds.
/// </summary>
public sealed record PlayMark(string Picture, Func<bool> Holds, Func<int> SecondsLeft);
