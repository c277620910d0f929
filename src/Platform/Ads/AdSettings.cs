namespace Zorbel.Platform;

/// <summary>The switches that make the ad stand-ins behave well or badly.</summary>
internal static class AdSettings
{
    public static bool Fills => Settings.GetBool("ads.fill", true);

    public static float LoadSeconds => Settings.GetFloat("ads.loadSeconds");

    public static bool FailsToDisplay => Settings.GetBool("ads.displayFails");

    public static bool IsSubjectToConsent => Settings.GetBool("ads.subjectToConsent");

    /// <summary>What a full-screen impression earns, in US dollars.</summary>
    public static double Revenue => Math.Round(Settings.GetFloat("ads.revenue", 0.02f), 6);
}
