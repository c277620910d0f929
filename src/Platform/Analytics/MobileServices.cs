namespace Zorbel.Platform;

/// <summary>The system component that mobile analytics, crash reports, messaging and remote values depend on.</summary>
public static class MobileServices
{
    public static void CheckDependencies(Action<bool> done)
    {
        var available = Settings.GetBool("mobileServices.available", true);
        PlatformLog.Write("mobile-services", "check", new { available });
        StandIn.Later(() => done(available));
    }
}
