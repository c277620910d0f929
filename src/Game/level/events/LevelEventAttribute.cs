/// <summary>
/// Puts an event's part in a level on the registry, <see cref="LevelEvents"/>. The order is the one in which the level
/// tells the events of its start, its win, its loss and its quit, the lowest first, all in one frame: a win pays them
/// in this order in the frame of the rise, so that one save keeps the level and everything that it paid together. The
/// numbers go ten apart, so that a new event slots in without moving another; no two share one.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LevelEventAttribute(int order) : ClassDeclarationAttribute
{
    public int Order => order;

    /// <summary>Where the event's goods come in the making of the pile and on the lives page, the lowest first.</summary>
    public int Goods { get; set; }

    /// <summary>Where the event's counter stands in the HUD's row, the lowest first.</summary>
    public int Counter { get; set; }
}
