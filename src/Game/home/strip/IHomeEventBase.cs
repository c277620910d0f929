using Vumo;

/// <summary>The base class, despite its name, of this game's widgets on the home strip.</summary>
public abstract class IHomeEventBase : HomeEventBase
{
    private const string SparksPath = "Common/Particle/Prefeb/SpecialSparks";

    /// <summary>Whether the widget stays for this visit to the home screen.</summary>
    public abstract bool IsEnable();

    public async Task PlaySparkParticle(Node parent, Vector3 localPos) =>
        (await AddressableUtils.AsyncLoadAsSceneObject(SparksPath, parent)).LocalPosition = localPos;

    public void LogClickEvent(HomeEvent eventName) =>
        Managers.Analytics.LogEvent("home_icon_click", new() { ["icon_name"] = eventName.ToString() });

    public void SetTimerActive(bool active) => GetTimer()?.Node.SetActive(active);

    [Template(SparksPath)]
    private static Node Sparks() => Effects.Burst("SpecialSparks", 100).SelfRemoving();
}
