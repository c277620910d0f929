/// <summary>Receives the messages of the platform's ad plug-ins, which find it and its methods by name.</summary>
public sealed class AdCallBridge : Component
{
    /// <summary>
    /// Null until OnCreated runs; a later instance replaces the earlier one.
    /// </summary>
    private static AdCallBridge? _bridge;

    public static AdCallBridge? DefaultInstance => _bridge;

    /// <summary>
    /// Persisted so that the receiver outlives a scene change. The plug-ins address the node by
    /// this name, so renaming it cuts off their messages.
    /// </summary>
    public static void AdInitialize() => Scenes.Persist(new Node("ZelvoraAdCallBridge")).Add<AdCallBridge>();

    public static void SendIntResult(int value) =>
        NativeClasses.Named("com.zelvora.utils.AdCallBridge").Call("setIntResult", value);

    /// <summary>In density-independent units.</summary>
    public static float GetBannerHeight() =>
        NativeClasses.Named("com.zelvora.utils.AdUtils").Call<float>("getBannerHeight", NativeClasses.CurrentActivity);

    /// <summary>
    /// The text is ignored; the parameter keeps the one-string form that the other messages have.
    /// </summary>
    public void CheckOpenAdRestriction(string _) => Managers.Ads.CheckOpenAdRestriction();

    public void OpenAdClosed(string _) => Managers.Ads.OnOpenAdClosed();

    public void InhouseAdEvent(string evt) => InhouseAd.HandleEvent(evt);

    public void OnAdImpressionRevenue(string message) => Managers.Ads.RaiseAdImpressionRevenue(message);

    protected override void OnCreated() => _bridge = this;
}
