namespace Zorbel.Platform;

/// <summary>The game's object that takes revenue, in-house and app-open messages.</summary>
internal static class AdReceiver
{
    public const string Name = "ZelvoraAdCallBridge";
}
