/*
 * Connects the events of the CountdownHelper to the clock and the text below its node. A start
 * loops the clock, each tick writes the formatted time, and the stop plays the closing clip.
 */
namespace Vumo;

/// <summary>A ticking clock and the time left, both driven by the <see cref="global::CountdownHelper"/> on its node.</summary>
public sealed class Timer : Component
{
    private Rig _clockAnimation = null!;
    private Text _countdownText = null!;
    private CountdownHelper? _countdownHelper;

    public CountdownHelper CountdownHelper => _countdownHelper ??= Node.Require<CountdownHelper>();

    protected override void OnCreated()
    {
        _clockAnimation = Node.Require<Rig>("ClockAnim");
        _countdownText = Node.Require<Text>("Text");
        CountdownHelper.OnTimerStart += () => _clockAnimation.Play("clock_loop", loop: true);
        CountdownHelper.OnTimerTick += seconds => _countdownText.Value = TimeFormatter.FormatTimeLeft(seconds);
        // The last tick is raised before the stop, so the finished text replaces the -1 it wrote.
        CountdownHelper.OnTimerStoped += ShowFinished;
    }

    private void ShowFinished()
    {
        _clockAnimation.Play("clock_stop");
        _countdownText.SetLocalizedString(StringTables.Kelpo, "Time-Finished");
    }
}
