public sealed partial class FirebaseManager
{
    /// <summary>
    /// Also handed to the service by InitRemoteConfigs, so a key has the same default before and
    /// after the service is up.
    /// </summary>
    private readonly Dictionary<string, object> _defaultsVal = RemoteConfigKeys.GetDefaultValues();
    private RemoteConfig? remoteConfig;

    /// <summary>
    /// Only null falls back to the default; an empty text from the service is returned as it is.
    /// </summary>
    public string? GetStringRemoteConfig(string key) => remoteConfig?.GetString(key) ?? GetDefaultConfig<string>(key);

    public int GetIntRemoteConfig(string key) => (int?)Fetched<long>(key) ?? GetDefaultConfig<int>(key);

    public double GetDoubleRemoteConfig(string key) => Fetched<double>(key) ?? GetDefaultConfig<double>(key);

    public bool GetBooleanRemoteConfig(string key) => Fetched<bool>(key) ?? GetDefaultConfig<bool>(key);

    public List<int> GetListIntRemoteConfig(string key) => TextUtils.ParseInts(GetStringRemoteConfig(key), ",");

    /// <summary>
    /// Null covers both a service that is not up and a key it cannot supply as T, so that callers
    /// can fall back with one operator.
    /// </summary>
    private T? Fetched<T>(string key)
        where T : struct, IParsable<T> =>
        remoteConfig is { } service && service.TryGet(key, out T value) ? value : null;

    /// <summary>
    /// A key without a default gives 0, false or null.
    /// </summary>
    private T? GetDefaultConfig<T>(string key) =>
        _defaultsVal.TryGetConvertedT<T>(key, out var value) ? value : default;
}
