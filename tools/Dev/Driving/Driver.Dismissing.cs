namespace Zorbel.Dev;

public partial class Driver
{
    // Pop-ups follow one another with pauses between them. A first visit on the day that events start and teams open
    // brings tours, lessons, the name and the invitation one after another, some sixty steps in all.
    private const float QuietSeconds = 2;
    private const int MostAttempts = 150;

    // What the driver calls itself when the game asks a player who never chose a name for one.
    private const string StandInName = "Tester";

    /// <summary>Closes pop-ups until the screen has stayed free for a while.</summary>
    public Driver Dismiss()
    {
        // A dialog that comes back, as a question that a screen asks again when it is closed, goes on from its last try.
        Dictionary<string, int> tries = [];
        var named = false;
        for (var attempt = 0; PopUpComes(); attempt++)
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

            var front = Sight.Dialogs()[^1].Name;
            if (Answer(front, ref named))
                continue;
            tries[front] = tries.GetValueOrDefault(front, -1) + 1;
            TryToClose(tries[front]);
            Wait(0.5);
        }
        return this;
    }

    // The home screen ignores taps until its intro has ended, and the intro may still bring a pop-up.
    private bool PopUpComes()
    {
        TryUntil(() => !Quillmoor.SceneHelper.IsSplashScene(), Patience);
        TryUntil(
            () =>
                Sight.Dialogs().Count > 0
                || PointedAt() is not null
                || HomeController.Current is not { IsHomeAnimationPlaying: true },
            Patience
        );
        return TryUntil(() => Sight.Dialogs().Count > 0 || PointedAt() is not null, QuietSeconds);
    }

    // A tour on the home screen dims it and lifts what it points at over the dimming, beside the finger; a first-time
    // pointer darkens the screen around a button with a finger beside it. Neither is a dialog, and the way on is a tap on
    // what the finger points at.
    private static Vector2? PointedAt()
    {
        if (Sight.Dialogs().Count > 0)
            return null;
        if (HomeController.Current is not null && Showing<Vumo.Finger>()?.Node.Parent is { } cover)
        {
            var lifted = Sight.Buttons().Where(button => button.Node.IsWithin(cover)).Select(button => button.Point);
            if (lifted.Any())
                return lifted.First();
        }
        return Sight
            .Buttons()
            .Where(button => button.Node.Parent?.Children.Any(child => child.Get<Vumo.Finger>() is not null) == true)
            .Select(button => (Vector2?)button.Point)
            .LastOrDefault();
    }

    // The game asks a player who has no name for one until it has one, and a closed question comes back; the driver
    // answers it as a new player would, with a name and the picture that the editor offers.
    private bool Answer(string front, ref bool named)
    {
        if (front == nameof(Vumo.ChangeNameDialogContent) && ProfileTutorial.ShouldShow())
        {
            // Whatever was typed before, or a tap elsewhere that took the focus away, does not stand in the way.
            if (TextEntry.Current.Focused is null)
                Tap("/Input");
            Press(Key.A, KeyModifiers.Control).Type(StandInName).Tap("/FreeButton").Wait(0.5);
            return named = true;
        }
        if (front != nameof(Vumo.Profile.ProfileDialogContent) || !named)
            return false;
        Tap("/SaveButton").Wait(0.5);
        named = false;
        return true;
    }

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
