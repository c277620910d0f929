using Vumo;
using static Vumo.HomeEventBase;

/// <summary>Where a widget stands on the home strip, and when its pop-up has its turn.</summary>
/// <param name="Priority">The lowest enters, pops up and idles first.</param>
/// <param name="PositionIndex">The lowest stands at the top of its side.</param>
public sealed record StripSlot(int Priority, SideDirection Direction, int PositionIndex)
{
    /// <summary>The slot that a widget's class declares.</summary>
    public static StripSlot Of<TWidget>()
        where TWidget : HomeEventBase =>
        StripWidgets.SlotOf(typeof(TWidget))
        ?? throw new InvalidOperationException($"{typeof(TWidget).Name} declares no [StripWidget].");
}
