namespace VexaSdk.Scripts.Constants;

/// <summary>Whose dialog asks for consent.</summary>
public enum GdprTool
{
    Max,
    GoogleUmp,
}
