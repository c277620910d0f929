/// <summary>Plays a rig's opening once and then its loop, unless the opening is cut short.</summary>
public sealed class SkeletonOpenAnim : Component
{
    private Rig _rig = null!;

    public string OpenAnimName { get; set; } = "open";

    public string LoopAnimName { get; set; } = "idle";

    public void PlayAnim() => _rig.Play(OpenAnimName);

    protected override void OnCreated()
    {
        _rig = Node.Require<Rig>();
        _rig.Completed += playback =>
        {
            if (playback.Name == OpenAnimName)
                _rig.Play(LoopAnimName, loop: true);
        };
    }

    protected override void OnStart() => PlayAnim();
}
