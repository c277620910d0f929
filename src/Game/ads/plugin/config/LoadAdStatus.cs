namespace VexaSdk.Scripts.Constants;

/// <summary>Where a unit stands between being asked for and being seen.</summary>
public enum LoadAdStatus
{
    Idle,
    Loading,
    Success,
    Showing,
    Shown,
    Failed,
}
