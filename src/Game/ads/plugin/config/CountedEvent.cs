namespace VexaSdk.Scripts.Constants;

/// <summary>The plug-in's counts of days on which the player was among the top earners, by percentile.</summary>
public enum CountedEvent
{
    Top10,
    Top20,
    Top30,
    Top40,
    Top50,
    Top60,
}
