namespace Vumo;

/// <summary>Where along a tip bubble its arrow stands.</summary>
public enum CommonToastDirection
{
    Left,
    Right,
    Center,
}
