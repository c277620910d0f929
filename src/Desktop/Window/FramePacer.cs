namespace Zorbel.Desktop;

/// <summary>Turns the time that really passed into whole steps of 1/60 s, whatever the display's rate.</summary>
public sealed class FramePacer
{
    private const double Step = 1.0 / 60;

    // After a longer stall the game resumes where it was instead of racing to catch up.
    private const int MostStepsAtOnce = 8;

    // A 60 Hz display's frames arrive a little early or late; without slack they would alternate 0 and 2 steps.
    private const double Slack = Step / 4;

    private double _owed = Step;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, Step - _owed));

    public int StepsFor(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds, MostStepsAtOnce * Step);
        var steps = (int)((_owed + Slack) / Step);
        if (steps > 1 && _owed < steps * Step)
            steps--;
        _owed -= steps * Step;
        return steps;
    }
}
