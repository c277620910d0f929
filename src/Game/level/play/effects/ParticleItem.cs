/// <summary>Plays, pauses and stops all the particle effects under its node together.</summary>
public sealed class ParticleItem : Component
{
    private readonly HashSet<Particles> particles = [];

    public async Task LoadParticle(string path)
    {
        var effect = await AddressableUtils.AsyncLoadAsSceneObject(path, Node);
        effect.LocalPosition = Vector3.Zero;
        RefreshParticleRenderer();
    }

    public void AddParticles(Node trans) =>
        particles.UnionWith(trans.GetAllInChildren<Particles>().Where(effect => effect.Node.IsActiveInTree));

    /// <summary>Takes in the effects that have been put under the node since it last looked.</summary>
    public void RefreshParticleRenderer() => AddParticles(Node);

    /// <summary>Forgets the effects that have been destroyed, and counts the rest.</summary>
    public int CheckParticles()
    {
        particles.RemoveWhere(effect => !effect.IsAlive());
        return particles.Count;
    }

    public bool IsPlaying() => CheckParticles() > 0 && particles.All(effect => effect.IsPlaying);

    public void Play() => ForEach(effect => effect.Play());

    public void Pause() => ForEach(effect => effect.Pause());

    public void Stop() => ForEach(effect => effect.Stop());

    protected override void OnStart() => RefreshParticleRenderer();

    private void ForEach(Action<Particles> action)
    {
        CheckParticles();
        foreach (var effect in particles)
            action(effect);
    }
}
