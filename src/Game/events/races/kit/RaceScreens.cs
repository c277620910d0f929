/// <summary>The races' own screens close themselves and give no answer: whoever opened one waits until it is gone.</summary>
public static class RaceScreens
{
    public static Task UntilGone(this Component? screen, CancellationToken token = default) =>
        Wait.Until(() => !screen.IsAlive(), token);
}
