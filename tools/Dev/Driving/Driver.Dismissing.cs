namespace Zorbel.Dev;

public partial class Driver
{
    // Pop-ups follow one another with pauses between them.
    private const float QuietSeconds = 2;
    private const int MostAttempts = 60;

    /// <summary>Closes pop-ups until the screen has stayed free for a while.</summary>
    public Driver Dismiss()
    {
        Node? last = null;
        var tries = 0;
        for (var attempt = 0; PopUpComes() || PointedAt() is not null; attempt++)
        {
            if (attempt == MostAttempts)
                throw new StepFailedException($"There is no way out of this screen: {Look()}");
            if (PointedAt() is { } pointed)
            {
                Tap(pointed).Wait(0.5);
                continue;
            }
            if (Wait(0.5).Look().Dialogs.Count == 0)
                continue;

            var front = Sight.Dialogs()[^1].Node;
            tries = front == last ? tries + 1 : 0;
            last = front;
            TryToClose(tries);
            Wait(0.5);
        }
        return this;
    }

    // The home screen ignores taps until its intro has ended, and the intro may still bring a pop-up.
    private bool PopUpComes()
    {
        TryUntil(() => !Quillmoor.SceneHelper.IsSplashScene(), Patience);
        TryUntil(
            () => Sight.Dialogs().Count > 0 || HomeController.Current is not { IsHomeAnimationPlaying: true },
            Patience
        );
        return TryUntil(() => Sight.Dialogs().Count > 0, QuietSeconds);
    }

    // A first-time pointer darkens the screen around what a finger points at; it is no dialog, and its way on is a tap
    // on what it points at.
    private static Vector2? PointedAt() =>
        Sight.Dialogs().Count > 0
            ? null
            : Sight
                .Buttons()
                .Where(button =>
                    button.Node.Parent?.Children.Any(child => child.Get<Vumo.Finger>() is not null) == true
                )
                .Select(button => (Vector2?)button.Point)
                .LastOrDefault();

    // The back key first, then each button in turn with the close buttons ahead, then a tap anywhere.
    private void TryToClose(int tries)
    {
        var points = Sight
            .Buttons()
            .OrderByDescending(button => button.Node.Name.Contains("Close", StringComparison.OrdinalIgnoreCase))
            .Select(button => button.Point)
            .Append(Screen.Size / 2)
            .ToList();
        if (tries % 2 == 0)
            Press(Key.Escape);
        else
            Tap(points[tries / 2 % points.Count]);
    }
}
