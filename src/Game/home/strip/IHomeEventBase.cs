using Vumo;

/// <summary>The base class, despite its name, of this game's widgets on the home strip.</summary>
public abstract class IHomeEventBase : HomeEventBase
{
    private const string SparksPath = "Common/Particle/Prefeb/SpecialSparks";

    /// <summary>Whether the widget stays for this visit to the home screen.</summary>
    public abstract bool IsEnable();

    public async Task PlaySparkParticle(Node parent, Vector3 localPos) =>
        (await AddressableUtils.AsyncLoadAsSceneObject(SparksPath, parent)).LocalPosition = localPos;

    public void LogClickEvent(HomeEvent eventName) => LogClickEvent(eventName.ToString());

    /// <summary>Reports a tap on the widget under the name by which the analytics know it.</summary>
    public void LogClickEvent(string iconName) =>
        Managers.Analytics.LogEvent("home_icon_click", new() { ["icon_name"] = iconName });

    public void SetTimerActive(bool active) => GetTimer()?.Node.SetActive(active);

    /// <summary>What a widget does as a token flies into it: a light buzz, its art back at rest, a shake and sparks.</summary>
    protected void PlayTokenLanded(Rig skeleton)
    {
        Managers.Vibration.PlayLight();
        skeleton.Play("idle");
        PlayLRShakeAnimation(Direction);
        PlaySparkParticle(Node, new Vector3(0, 0, -1)).Forget();
    }

    [Template(SparksPath)]
    internal static Node Sparks() => Effects.Burst("SpecialSparks", 100).SelfRemoving();
}
