/// <summary>
/// Names the tools that ToInventoryKey can turn into inventory keys.
/// </summary>
public enum ToolType
{
    Glove = 0,
    Pinwheel = 1,
    Magnet = 2,
    Frozen = 3,
    BoosterRocket = 4,
    BoosterClock = 5,
}
