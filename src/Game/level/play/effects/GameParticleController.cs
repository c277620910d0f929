/// <summary>Plays one-shot effects on the scene's UI canvas; each removes itself.</summary>
public sealed class GameParticleController : Component
{
    private static Node UiCanvas => Utils.GetCurrentUiCanvas()!;

    public void PlayMergeParticle(Vector2 pos) => Create(LevelParticles.MergeSparks, pos).Forget();

    public void PlaySpecialParticle(Vector2 pos) => Create(LevelParticles.GameSpecialSparks, pos).Forget();

    public void PlayBoosterParticle(Vector2 pos) => Create(LevelParticles.BoosterSparks, pos).Forget();

    /// <summary>Sends a trail to the HUD's clock and calls back on its arrival; without a HUD it never arrives.</summary>
    public void PlayClockParticle(Vector2 pos, Action callback) => FlyToClock(pos, callback).Forget();

    public void PlayWinFireworkParticle() => PlayFireworks().Forget();

    private static async Task<Node> Create(string path, Vector2 pos)
    {
        var effect = await AddressableUtils.AsyncLoadAsSceneObject(path, UiCanvas);
        effect.AnchoredPosition = pos;
        return effect;
    }

    private static async Task FlyToClock(Vector2 pos, Action callback)
    {
        var trail = await Create(LevelParticles.SpecialTrail, pos);
        if (GameHud.Current is { } hud)
            _ = trail.TweenAnchored(hud.GetGameTimePosInCanvas().XY(), 0.4f).Eased(Ease.InSine).Then(callback);
    }

    private static async Task PlayFireworks()
    {
        var left = await Create(LevelParticles.Fireworks, Vector2.Zero);
        LevelParticles.AimFireworks(left, left.Clone(UiCanvas), y: -300);
    }
}
