using Newtonsoft.Json.Linq;

namespace Zorbel.Platform;

internal sealed partial class AdPlugin
{
    private const string ConsentKey = "platform.ads.consent";

    private Uri? _privacyPolicy;
    private Node? _consentSheet;

    private static void KeepConsent(bool isGiven) => Prefs.SetInt(ConsentKey, isGiven ? 1 : 0);

    private void AddConsentMethods()
    {
        Does("initConsentManager", call => CheckConsent((string?)call[1]));
        Does("setHasUserConsent", call => KeepConsent((bool)call[0]!));
        Answers("isSubjectToGDPR", _ => AdSettings.IsSubjectToConsent);
        Answers("showConsentDialog", call => AskForConsent(force: (bool)call[0]!));
    }

    private void CheckConsent(string? privacyLink)
    {
        Uri.TryCreate(privacyLink, UriKind.Absolute, out _privacyPolicy);
        Tell("OnConsentCheckResult", new JProperty("isSubjectToGDPR", AdSettings.IsSubjectToConsent));
    }

    private bool AskForConsent(bool force)
    {
        // A player who asks from the settings gets the choice, whether or not the rules demand it.
        if (!force && (!AdSettings.IsSubjectToConsent || Prefs.HasKey(ConsentKey)))
            return false;
        if (!_consentSheet.IsAlive())
            _consentSheet = ConsentSheet.Show(_privacyPolicy, OnConsentAnswered);
        return true;
    }

    // A sheet closed without an answer comes back at the next start.
    private void OnConsentAnswered(bool? isGiven)
    {
        if (isGiven is { } answer)
            Call("setHasUserConsent", answer);
        Tell("OnConsentDialogDismiss");
    }
}
