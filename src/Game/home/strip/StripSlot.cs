using static Vumo.HomeEventBase;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>Where each widget stands on the home strip, and when its pop-up has its turn.</summary>
public sealed record StripSlot(int Priority, SideDirection Direction, int PositionIndex)
{
    public static readonly StripSlot LevelBox = new(0, Left, 0);
    public static readonly StripSlot Pass = new(1, Right, 0);
    public static readonly StripSlot FlowerRush = new(2, Left, 1);
    public static readonly StripSlot Unicorn = new(3, Left, 2);
    public static readonly StripSlot PowerRush = new(4, Right, 1);
    public static readonly StripSlot Lava = new(5, Left, 3);
    public static readonly StripSlot KeyHunter = new(6, Right, 2);
    public static readonly StripSlot TeamGoal = new(7, Left, 4);
    public static readonly StripSlot Endless = new(8, Left, 5);
    public static readonly StripSlot NoAd = new(9, Left, 6);
    public static readonly StripSlot DailyBundle = new(10, Right, 3);
    public static readonly StripSlot ThemedBundle = new(11, Right, 4);

    // Last, because its pop-up does not wait for its dialog to close.
    public static readonly StripSlot WeeklyBundle = new(12, Right, 5);
}
