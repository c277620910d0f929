namespace Zorbel.Engine;

/// <summary>The particles' own random source, so that an effect never changes what the game's rules draw.</summary>
internal sealed class ParticleChance : EngineService
{
    public Random Source { get; } = new(1);
}
