/// <summary>A toast whose time on screen can be renewed.</summary>
public sealed partial class Toast : ToastBase
{
    public const string DEFAULT_TEMPLATE_PATH = "Common/Prefab/Toast";
    private const float FadeTime = 0.2f;

    /// <summary>
    /// Null before OnStart and again once the fade-out ends; RefreshStartTime does nothing in
    /// either state.
    /// </summary>
    private double? _startTime;

    protected override string ContentPath => "Bg/Content";

    public static Task<Toast> Show(Node parent, string key, object?[]? arguments = null) =>
        Show(parent, StringTables.Default, key, arguments ?? []);

    public static async Task<Toast> Show(Node parent, string table, string key, params object?[] arguments)
    {
        var toast = await CreateToast(parent);
        toast.SetText(table, key, arguments);
        return toast;
    }

    public static Task<Toast> CreateToast(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<Toast>(DEFAULT_TEMPLATE_PATH, parent);

    /// <summary>Holds a running toast for another full <see cref="ToastBase.KeepTime"/>.</summary>
    public void RefreshStartTime()
    {
        if (_startTime is not null)
            _startTime = Time.Now;
    }

    public void PlayFadeInAnim() => FadeIn(FadeTime);

    public void PlayFadeOutAnim() =>
        FadeOut(FadeTime)
            .Then(() =>
            {
                // Cleared before the node goes, so a late refresh finds no running toast to renew.
                _startTime = null;
                Node.Destroy();
            });

    protected override void OnStart()
    {
        // Must be set before the routine starts: a comparison with a null start is false, so the
        // wait would not end.
        _startTime = Time.Now;
        PlayFadeInAnim();
        StartRoutine(DelayDisappears);
    }

    private async Task DelayDisappears(CancellationToken token)
    {
        // Reads the start time anew at each check, so a refresh extends the wait. With a KeepTime
        // of 1, a toast started at 10 and refreshed at 10.8 fades after 11.8, not 11.
        await Wait.Until(() => Time.Now - _startTime > KeepTime, token);
        PlayFadeOutAnim();
    }
}
