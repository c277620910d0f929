public sealed partial class TestGame
{
    /// <summary>Two taps on one spot, as close together as the input allows or a given number of frames apart.</summary>
    public TestGame TapTwice(string target, int framesApart = 0)
    {
        Until(target).Wait(0.6);
        var point = Sight.PointOf(target)!.Value;
        InputFeed.Press(point);
        InputFeed.Release(point);
        Frames(2 + framesApart).Tap(point);
        return this;
    }

    /// <summary>Taps a target and goes on tapping that spot, through and past any button's guard against repeats.</summary>
    public TestGame Hammer(string target, int taps = 8)
    {
        Tap(target);
        var point = Input.MousePosition;
        for (var tap = 1; tap < taps; tap++)
            Tap(point);
        return this;
    }
}
