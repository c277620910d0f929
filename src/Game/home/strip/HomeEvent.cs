/// <summary>The names by which the analytics know the strip's widgets; an event's widget gives its own.</summary>
public enum HomeEvent
{
    StarBox,
    LvBox,
    HourRush,
    Spin,
    Daily,
    Pass,
    DailyBundle = 100,
    Valentine,
    Sweet,
    Magic,
    HappyDinner,
    Spring,
    GardenOffer,
    BreadOffer,
    Endless,
}
