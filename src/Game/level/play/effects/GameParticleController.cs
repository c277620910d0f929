// PENDING: owner replaces this
public sealed partial class GameParticleController : Component
{
    public void PlayMergeParticle(Vector2 pos) { }

    public void PlayWinFireworkParticle() { }
}
