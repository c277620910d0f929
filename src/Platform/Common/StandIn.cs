namespace Zorbel.Platform;

/// <summary>Gives the stand-ins the timing of the services they replace, which never answer within the call.</summary>
public static class StandIn
{
    /// <summary>Runs an action on a later frame, also while game time stands still.</summary>
    public static void Later(Action action, float realSeconds = 0) => RunLater(action, realSeconds).Forget();

    private static async Task RunLater(Action action, float realSeconds)
    {
        await Wait.RealSeconds(realSeconds);
        action();
    }
}
