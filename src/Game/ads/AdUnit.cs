/*
 * Names the placements passed as the unit of an ad request and repeated in its reports, so
 * changing a value changes the reported name. AdDelegate.CanShowInterstitial reads a remote
 * interval for GameEnter, GameFinish and GameRetry.
 */
namespace Kelpo.Scripts.Ad;

/// <summary>The placements: where in the game an ad is asked for.</summary>
public static class AdUnit
{
    public const string GameEnter = "GameEnter";
    public const string GameFinish = "GameFinish";
    public const string GameRetry = "GameRetry";
    public const string SpinWheel = "SpinWheel";
    public const string DoubleBox = "DoubleBox";
    public const string AddGlove = "AddGlove";
    public const string AddPinwheel = "AddPinwheel";
    public const string AddMagnet = "AddMagnet";
    public const string AddFrozen = "AddFrozen";
    public const string AddBoosterRocket = "AddBoosterRocket";
    public const string AddBoosterClock = "AddBoosterClock";
    public const string PuzzleRevive = "PuzzleRevive";
}
