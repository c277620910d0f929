namespace VexaSdk.Scripts.Constants;

/// <summary>The network through which a unit is served.</summary>
public enum Mediation
{
    Max,
    Admob,
}
