public sealed partial class AnalyticsManager
{
    private const string USER_PROPS_CACHE_FILE = "saved_user_props";

    // The values last sent, kept across runs so that an unchanged one is not sent again.
    private Dictionary<string, object?> _savedUserProps = [];

    public void SetUserProperty(string key, double value) =>
        SendIfChanged(key, value, Managers.Firebase.SetUserProperty);

    public void SetUserProperty(string key, int value) => SendIfChanged(key, value, Managers.Firebase.SetUserProperty);

    public void SetUserProperty(string key, string? value) =>
        SendIfChanged(key, value, Managers.Firebase.SetUserProperty);

    /// <summary>
    /// Values read back from the file may have another type than when they were stored, so the
    /// cached one is converted to T before the comparison.
    /// </summary>
    private void SendIfChanged<T>(string key, T value, Action<string, T> sendToFirebase)
    {
        if (_savedUserProps.TryGetConvertedT<T>(key, out var sent) && Equals(sent, value))
            return;

        sendToFirebase(key, value);
        ThinkingData.SetUserProperty(key, value);
        // Cached only after both sends, so that one that throws is tried again on the next call.
        _savedUserProps[key] = value;
        IoUtils.WriteJsonFileAsync(USER_PROPS_CACHE_FILE, _savedUserProps).Forget();
    }

    /// <summary>
    /// Must run before the first SetUserProperty, since it replaces the whole map. An empty map
    /// means that each property is sent once more.
    /// </summary>
    private void LoadUserProperties() =>
        _savedUserProps = JsonUtils.Parse(IoUtils.ReadTextFile(USER_PROPS_CACHE_FILE)) ?? [];
}
