// PENDING: owner replaces this
namespace VexaSdk.Scripts;

public static class VexaAdSdk
{
    public static double GetLtAdValue() => 0;

    /// <summary>
    /// The index is not read: 0, 5 and -1 alike give 0.
    /// </summary>
    public static int GetFrequencyOfEvent(int eventIndex) => 0;
}

public static class Constants
{
    /// <summary>
    /// Implicit values run from 0 for Top10 to 5 for Top60.
    /// </summary>
    public enum CountedEvent
    {
        Top10,
        Top20,
        Top30,
        Top40,
        Top50,
        Top60,
    }
}
