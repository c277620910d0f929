/*
 * Shows a placeholder card on request and reports SHOW, CLICK and CLOSE to the game's ad receiver.
 * A request made while another ad card is up is dropped without a report.
 */
using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>Stands in for the plug-in that advertises the studio's own games.</summary>
[NativeClass("com.zelvora.ad.ZelvoraAds")]
internal sealed class InhouseAdPlugin : NativeObject
{
    public InhouseAdPlugin()
        : base("inhouse-ads")
    {
        Accepts("initialize");
        Does("showInterstitial", _ => Show("Interstitial", isVideo: false));
        Does("showRewarded", _ => Show("Rewarded", isVideo: true));
    }

    private void Show(string format, bool isVideo)
    {
        if (AdCard.IsAnyShowing)
            return;
        var card = AdCard.Show(isVideo);
        card.Clicked += () => Report("CLICK");
        card.Closed += () => Report("CLOSE");
        Report("SHOW");

        // The parameter names become the JSON keys, as in {"evt":"SHOW","format":"Rewarded"}, so
        // renaming one changes the message.
        void Report(string evt) =>
            Send(AdReceiver.Name, "InhouseAdEvent", JsonConvert.SerializeObject(new { evt, format }));
    }
}
