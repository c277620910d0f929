using System.Globalization;

namespace Zorbel.Platform;

/// <summary>Stands in for the remote-configuration service. Its values are the settings named "remote.KEY".</summary>
public sealed class RemoteConfig
{
    private const string Service = "remote-config";

    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _active = [];

    /// <summary>Recorded but not enforced, so that an edited setting shows at the very next start.</summary>
    public TimeSpan MinimumFetchInterval { get; set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done)
    {
        _defaults = defaults.ToDictionary(
            pair => pair.Key,
            pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!
        );
        StandIn.Later(done);
    }

    public void FetchAndActivate(Action done) =>
        StandIn.Later(() =>
        {
            if (Device.Reachability != Reachability.None)
                _active = Settings.Section("remote.");
            PlatformLog.Write(Service, "fetch", new { MinimumFetchInterval, values = _active });
            done();
        });

    /// <summary>The fetched value, else the default, else empty.</summary>
    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    /// <summary>False when the value is not a <typeparamref name="T"/>. An empty value reads as zero or false.</summary>
    public bool TryGet<T>(string key, out T value)
        where T : struct, IParsable<T>
    {
        value = default;
        var text = GetString(key);
        return text.Length == 0 || T.TryParse(text, CultureInfo.InvariantCulture, out value);
    }
}
