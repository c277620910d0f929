/*
 * Keeps a whole number between two limits, shows it in the "Text" node and changes it as two
 * buttons are pressed and released. A press only schedules the repeat, which begins after Ping
 * seconds and then steps until the button is let go. The release stops the wait and the loop and
 * takes a step itself, so a short tap changes the number once. Both paths go through Step, which
 * raises the limit events, and SetNumber, which clamps and displays.
 */
using System.Globalization;

namespace Vumo;

/// <summary>A number between two buttons, which step it once a tap and keep stepping while they are held.</summary>
public sealed class Steppers : Component
{
    private const float RepeatInterval = 0.1f;

    private Vumo_Button _decreaseBtn = null!;
    private Vumo_Button _increaseBtn = null!;
    private int _number;
    /// <summary>
    /// Set when a limit event is raised and cleared on release, so a held button that keeps meeting
    /// the limit raises it once.
    /// </summary>
    private bool _hasNoticeExceeded;
    private Routine? _longPress;
    private Routine? _repeatLoop;

    /// <summary>Raised once a hold when a step would pass <see cref="MaxCount"/>.</summary>
    public event Action? OnMaxValueExceeded;

    /// <summary>Raised once a hold when a step would pass <see cref="MinCount"/>.</summary>
    public event Action? OnMinValueExceeded;

    public int StepCount { get; set; } = 1;

    /// <summary>The seconds a button must be held before it repeats.</summary>
    public float Ping { get; set; } = 1;

    public int MaxCount { get; set; } = 100;

    public int MinCount { get; set; }

    public int GetNumber() => _number;

    public void SetNumber(int num)
    {
        // Math.Clamp throws when MinCount is above MaxCount. A changed limit touches the number
        // only at the next call here.
        _number = Math.Clamp(num, MinCount, MaxCount);
        Node.Require<Text>("Text").Value = _number.ToString(CultureInfo.InvariantCulture);
    }

    public void OnDecreaseButtonDown() => Hold(LongPreaseDecreaseButton);

    public void OnIncreaseButtonDown() => Hold(LongPreaseIncreaseButton);

    public void OnDecreaseButtonUp() => Release(-StepCount);

    public void OnIncreaseButtonUp() => Release(StepCount);

    public void LongPreaseDecreaseButton() => Repeat(-StepCount);

    public void LongPreaseIncreaseButton() => Repeat(StepCount);

    public void StopNumberLoop() => _repeatLoop?.Stop();

    protected override void OnCreated()
    {
        _decreaseBtn = Node.Require<Vumo_Button>("DecreaseButton");
        _increaseBtn = Node.Require<Vumo_Button>("IncreaseButton");
    }

    protected override void OnStart()
    {
        _decreaseBtn.OnPointerDownEvenet += OnDecreaseButtonDown;
        _decreaseBtn.OnPointerUpEvent += OnDecreaseButtonUp;
        _increaseBtn.OnPointerDownEvenet += OnIncreaseButtonDown;
        _increaseBtn.OnPointerUpEvent += OnIncreaseButtonUp;
    }

    private void Hold(Action longPress)
    {
        // Both buttons share this timer, so a new press restarts the wait instead of leaving two
        // running.
        _longPress?.Stop();
        _longPress = CallAfter(Ping, longPress);
    }

    private void Repeat(int step)
    {
        StopNumberLoop();
        _repeatLoop = StartRoutine(token => IEChangeNumber(step, token));
    }

    private async Task IEChangeNumber(int step, CancellationToken token)
    {
        while (true)
        {
            // Stepping before the wait makes the first repeat fall as soon as the hold is
            // recognised. The loop has no exit of its own and relies on the token to end it.
            Step(step);
            await Wait.Seconds(RepeatInterval, token);
        }
    }

    private void Release(int step)
    {
        _longPress?.Stop();
        StopNumberLoop();
        Step(step);
        // Cleared after the last step, so that step cannot raise the event again for the same
        // hold.
        _hasNoticeExceeded = false;
    }

    private void Step(int step)
    {
        var next = _number + step;
        // The sign of the step picks the limit. With a number of 98, a step of 5 and a MaxCount of
        // 100, next is 103: the event is raised and the number becomes 100. Landing exactly on 100
        // raises nothing.
        if (!_hasNoticeExceeded && (step > 0 ? next > MaxCount : next < MinCount))
        {
            _hasNoticeExceeded = true;
            (step > 0 ? OnMaxValueExceeded : OnMinValueExceeded)?.Invoke();
        }
        SetNumber(next);
    }
}
