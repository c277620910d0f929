/*
 * Maps each enumeration to fixed integers and gives unknown values a fallback instead of an
 * exception.
 */
namespace VexaSdk.Scripts.Constants;

/// <summary>The codes in which the enumerations travel to the plug-in and back.</summary>
public static class Extensions
{
    public static int ToInt(this AdPosition adPosition) => Enum.IsDefined(adPosition) ? (int)adPosition : 0;

    public static int ToInt(this Mediation mediation) => mediation == Mediation.Admob ? 1 : 0;

    public static int ToInt(this GdprTool gdprTool) => gdprTool == GdprTool.GoogleUmp ? 1 : 0;

    /// <summary>
    /// Counting starts at 1: Top10 is 1, Top60 is 6, and an undefined value is -1.
    /// </summary>
    public static int ToInt(this CountedEvent countedEvent) =>
        Enum.IsDefined(countedEvent) ? (int)countedEvent + 1 : -1;

    /// <summary>
    /// Only 1 means Admob; 0, 2 and -1 all read as Max.
    /// </summary>
    public static Mediation ToMediation(this int mediationCode) => mediationCode == 1 ? Mediation.Admob : Mediation.Max;

    public static Mediation Rc2Mediation(this int mediationFromConfig) => mediationFromConfig.ToMediation();
}
