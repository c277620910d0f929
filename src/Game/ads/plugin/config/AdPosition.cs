namespace VexaSdk.Scripts.Constants;

/// <summary>Where on the screen a banner or MRec stands.</summary>
public enum AdPosition
{
    BottomCenter,
    Centered,
    TopCenter,
    BottomLeft,
    BottomRight,
    CenterLeft,
    CenterRight,
    TopLeft,
    TopRight,
}
