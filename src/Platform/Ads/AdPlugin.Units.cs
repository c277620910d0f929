/*
 * Loads, shows and hides ad units, each known by its format and id. FinishLoad puts a unit into
 * _loaded after a delay. A full-screen ad uses up that entry when it is shown, while a banner or
 * MRec keeps it until it is destroyed. A strip may be asked for before it has loaded: _strips
 * remembers the wish, and FinishLoad then shows it. Outcomes return to the game through Report.
 */
using Newtonsoft.Json.Linq;

namespace Zorbel.Platform;

internal sealed partial class AdPlugin
{
    private readonly HashSet<Unit> _loaded = [];

    /// <summary>The banners and MRecs that the game wants seen, each with its strip once it has loaded.</summary>
    private readonly Dictionary<Unit, Node?> _strips = [];

    private void AddUnitMethods()
    {
        foreach (var format in new[] { AdFormat.Interstitial, AdFormat.OpenAd, AdFormat.Rewarded })
            AddFormat(format, ShowCard);
        foreach (var format in new[] { AdFormat.Banner, AdFormat.MRec })
        {
            AddFormat(format, ShowStrip);
            Does($"hide{format.Name}", call => HideStrip(new(format, (string)call[0]!)));
            Accepts($"enable{format.Name}AutoRefresh");
        }
        // These names are spelled out because the spelling here differs from AdFormat.Rewarded's
        // Name, which is "Rv".
        foreach (var name in new[] { "Interstitial", "OpenAd", "RV" })
            Accepts($"set{name}ReloadAfterFailed");
        foreach (var name in new[] { "Interstitial", "OpenAd", "Rewarded", "Banner", "MRec" })
            Accepts($"set{name}ExtraParametersForMax");
        Accepts("reportShowAdLimitedByClient");
    }

    private void AddFormat(AdFormat format, Action<Unit> show)
    {
        // The method names are built from the format's Name, so AdFormat.Rewarded gives "loadRv",
        // "isRvReady", "showRv" and "destroyRv". Changing a Name changes what the game must call.
        Does($"load{format.Name}", call => Load(UnitOf(call)));
        Answers($"is{format.Name}Ready", call => _loaded.Contains(UnitOf(call)));
        Does($"show{format.Name}", call => show(UnitOf(call)));
        Does($"destroy{format.Name}", call => Destroy(UnitOf(call)));

        Unit UnitOf(object?[] call) => new(format, (string)call[0]!);
    }

    private void Load(Unit unit) => StandIn.Later(() => FinishLoad(unit), AdSettings.LoadSeconds);

    private void FinishLoad(Unit unit)
    {
        // The network and the fill setting are read when the load ends, not when it is asked for.
        // Being offline takes precedence in the reported error.
        var isOffline = Device.Reachability == Reachability.None;
        if (isOffline || !AdSettings.Fills)
        {
            Report(unit, "LoadFailed", new JProperty("error", isOffline ? "No network" : "No fill"));
            return;
        }
        _loaded.Add(unit);
        Report(unit, "Loaded");
        if (_strips.ContainsKey(unit))
            ShowStrip(unit);
    }

    private void Destroy(Unit unit)
    {
        _loaded.Remove(unit);
        HideStrip(unit);
    }

    private void ShowCard(Unit unit)
    {
        // The order matters: Remove runs first and spends the load, so an ad refused for one of
        // the later reasons must be loaded again before another try.
        var obstacle =
            !_loaded.Remove(unit) ? "Not loaded"
            : AdCard.IsAnyShowing ? "Another ad is showing"
            : AdSettings.FailsToDisplay ? "The ad could not be displayed"
            : null;
        if (obstacle is not null)
        {
            Report(unit, "DisplayFailed", new JProperty("error", obstacle));
            return;
        }

        var isVideo = unit.Format == AdFormat.Rewarded;
        var card = AdCard.Show(isVideo);
        card.Clicked += () => Report(unit, "Clicked");
        card.Closed += () => Report(unit, "Closed");
        // The reward is reported when the video ends, which comes before Closed because a video
        // offers no way to close it earlier.
        if (isVideo)
            card.Ended += () => Report(unit, "Rewarded", new("reward_label", "reward"), new("reward_amount", 1));
        Report(unit, "Opened");
        Report(unit, "Displayed");
        CountImpression(unit.Format);
    }

    private void ShowStrip(Unit unit)
    {
        // A null value records that the strip is wanted but not yet on screen. TryAdd leaves a
        // visible strip in place, so a repeated call neither draws a second one nor counts another
        // impression.
        _strips.TryAdd(unit, null);
        if (_strips[unit] is not null || !_loaded.Contains(unit))
            return;
        _strips[unit] = AdStrip.Show(isTall: unit.Format == AdFormat.MRec, () => Report(unit, "Clicked"));
        CountImpression(unit.Format);
    }

    private void HideStrip(Unit unit)
    {
        // Removing the key also withdraws the wish, so a load that finishes later shows nothing.
        // Full-screen units have no entry here, which lets Destroy call this for any format.
        if (_strips.Remove(unit, out var strip))
            strip?.Destroy();
    }

    /// <summary>
    /// A rewarded unit with the outcome "Loaded" is told as "OnRvLoadedCallback", with ad_id ahead
    /// of the other fields.
    /// </summary>
    private void Report(Unit unit, string outcome, params JProperty[] fields) =>
        Tell($"On{unit.Format.Name}{outcome}Callback", [new("ad_id", unit.Id), .. fields]);

    /// <summary>
    /// Compared by value, so the new Unit made for each call finds the entry that an earlier call
    /// stored.
    /// </summary>
    private readonly record struct Unit(AdFormat Format, string Id);
}
