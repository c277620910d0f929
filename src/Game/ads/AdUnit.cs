// PENDING: owner replaces this
namespace Kelpo.Scripts.Ad;

public static class AdUnit
{
    public const string AddGlove = "AddGlove";
    public const string AddPinwheel = "AddPinwheel";
    public const string AddMagnet = "AddMagnet";
    public const string AddFrozen = "AddFrozen";
    public const string AddBoosterRocket = "AddBoosterRocket";
    public const string AddBoosterClock = "AddBoosterClock";
    public const string DoubleBox = "DoubleBox";
    public const string PuzzleRevive = "PuzzleRevive";
    public const string GameFinish = "GameFinish";
}
