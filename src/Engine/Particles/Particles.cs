namespace Zorbel.Engine;

/// <summary>A particle effect of one or more emitters, drawn in their order.</summary>
public sealed partial class Particles : ProjectedGraphic
{
    [NotCloned]
    private Swarm[]? _swarms;

    [NotCloned]
    private bool _isStarting;

    [NotCloned]
    private bool _hasPlayed;
    private bool _isPaused;

    [NotCloned]
    private bool _isResting;
    private Vector3 _lastPosition;

    public IReadOnlyList<Emitter> Emitters { get; set; } = [];

    /// <summary>Whether it starts by itself each time its node becomes active.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Whether it only decorates, and so holds still while the player leaves the game alone.</summary>
    public bool IsAmbient { get; set; }

    /// <summary>Whether its node is destroyed once it has played and its last particle is gone.</summary>
    public bool RemovesItself { get; set; }

    public int Count => Swarms.Sum(swarm => swarm.Particles.Length);

    /// <summary>True while it emits or has live particles, unless it is paused.</summary>
    public bool IsPlaying =>
        !_isPaused && (_isStarting || Array.Exists(Swarms, swarm => swarm.IsEmitting || swarm.Particles.Length > 0));

    private Swarm[] Swarms =>
        _swarms ??= [.. Emitters.Select(emitter => new Swarm(emitter, World.Service<ParticleChance>().Source))];

    /// <summary>Resumes after a pause; otherwise starts the emitters anew, beside the particles still alive.</summary>
    public void Play()
    {
        // The emitters start late in the frame, when the caller has put the node in its place.
        _isStarting |= !_isPaused || !_hasPlayed;
        (_isPaused, _hasPlayed) = (false, true);
    }

    public void Restart()
    {
        Clear();
        Stop();
        Play();
    }

    public void Pause() => _isPaused = true;

    /// <summary>Stops emitting; the particles already born live out their lives.</summary>
    public void Stop()
    {
        (_isStarting, _isPaused) = (false, false);
        Array.ForEach(Swarms, swarm => swarm.Stop());
    }

    public void Clear() => Array.ForEach(Swarms, swarm => swarm.Clear());

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (IsAmbient)
            RestWhileLeftAlone();
        if (IsPlaying)
            Step();
        else if (RemovesItself && _hasPlayed && !_isPaused)
            Node.Destroy();
    }

    private void RestWhileLeftAlone()
    {
        if (Input.IsLeftAlone && !_isResting && IsPlaying)
        {
            Pause();
            _isResting = true;
        }
        else if (!Input.IsLeftAlone && _isResting)
        {
            _isResting = false;
            if (_isPaused)
                Play();
        }
    }

    private void Step()
    {
        var position = Node.Position;
        var from = _isStarting ? position : _lastPosition;
        var travelled = Distance(from, position);
        foreach (var swarm in Swarms)
        {
            if (_isStarting)
                swarm.Start(position);
            swarm.Step(Time.Delta, from, position, travelled);
        }
        (_lastPosition, _isStarting) = (position, false);
    }
}
