/// <summary>The game's few strengths of vibration, all silent while the player's switch is off.</summary>
[GameManager(300)]
public sealed class VibrationManager : Component, IGameManager, IPlayerDataOwner
{
    private const int LIGHT_MILLISECONDS = 15;
    private const int TINY_MILLISECONDS = 2;

    public ManagerStatus status { get; private set; }

    /// <summary>
    /// Managers.ClearData has this preference deleted when the player leaves.
    /// </summary>
    public IEnumerable<string> PrefKeys => [UserDataKeys.Vibrate];

    public void Startup()
    {
        // Has to come before the first pulse, since it decides whether amplitudes are passed on.
        // Nothing here waits, so the manager is started when this call returns.
        Vibration.Init();
        status = ManagerStatus.Started;
    }

    public void PlayLight() => Vibrate(LIGHT_MILLISECONDS, Vibration.DefaultAmplitude);

    public void PlayTiny() => Vibrate(TINY_MILLISECONDS, Vibration.DefaultAmplitude);

    public void PlayVibration() => PlayTiny();

    /// <param name="interval">Milliseconds between two pulses.</param>
    public void PlayContinuousTiny(int count, long interval) => PlayPulses(count, TINY_MILLISECONDS, interval);

    /// <inheritdoc cref="PlayContinuousTiny"/>
    public void PlayContinuousLight(int count, long interval) => PlayPulses(count, LIGHT_MILLISECONDS, interval);

    public void Vibrate(long milliseconds, int amplitude)
    {
        if (Managers.UserData.IsVibrate)
            Vibration.Vibrate(milliseconds, amplitude);
    }

    /// <summary>
    /// Checks the switch itself because it hands its pattern straight to Vibration, past the check
    /// in Vibrate.
    /// </summary>
    private static void PlayPulses(int count, long pulse, long interval)
    {
        if (!Managers.UserData.IsVibrate)
            return;

        // Rest comes first in a pattern, so the first rest is 0 and the first pulse starts at
        // once. Three pulses of 2 ms, 50 apart, give 0, 2, 50, 2, 50, 2. The count must not be
        // negative, or Enumerable.Range throws.
        long[] pattern = [.. Enumerable.Range(0, count).SelectMany(i => new[] { i == 0 ? 0 : interval, pulse })];
        Vibration.Vibrate(pattern, Vibration.PlayOnce);
    }
}
