namespace Zorbel.Platform;

/// <summary>Whether the game may look at the player's pictures.</summary>
public enum PicturePermission
{
    Denied,
    Granted,
}
