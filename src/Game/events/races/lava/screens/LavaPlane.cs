namespace Vumo.Lava;

/// <summary>
/// A stepping stone of the race screen: it gives under the crowd's landing ("hit") and cracks and sinks into the lava
/// behind them ("fall"). Its "Plane" is where the crowd stands.
/// </summary>
public class LavaPlane : Component
{
    public const string HitClip = "hit";
    public const string FallClip = "fall";
    public const string LoopClip = "loop";
    public const string SplashEvent = "splash";

    protected Rig? PlaneAnimation { get; private set; }

    public Node? GetPlaneNode() => Node.Find("Plane");

    public Node? GetTopNode() => Node.Find("Top");

    public Node? GetTutorialNode() => Node.Find("Tutorial");

    public Node? GetRewardNode() => Node.Find("Rewards");

    public virtual void Hit() => Replay(HitClip);

    public virtual void Fall() => Replay(FallClip);

    protected override void OnCreated()
    {
        PlaneAnimation = Node.Get<Rig>();
        if (PlaneAnimation is { } rig && Node.Find("Splash")?.Get<Particles>() is { } splash)
            rig.EventFired += fired =>
            {
                if (fired.Name == SplashEvent)
                    splash.Restart();
            };
    }

    /// <summary>Plays a clip from its start, whatever pose the stone was in.</summary>
    protected void Replay(string clip)
    {
        if (PlaneAnimation is not { } rig)
            return;
        rig.Stop();
        rig.Play(clip);
    }
}

/// <summary>An island at either end of the path: it takes no hit and never sinks, only bobs again.</summary>
public sealed class IslandLavaPlane : LavaPlane
{
    public override void Hit() { }

    public override void Fall() => Replay(LoopClip);
}
