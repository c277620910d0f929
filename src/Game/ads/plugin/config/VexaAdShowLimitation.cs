namespace VexaSdk.Scripts.Constants;

/// <summary>The plug-in's stock reasons for not showing an ad.</summary>
public static class VexaAdShowLimitation
{
    public const string AdNotReady = "Ad Not Ready";
}
