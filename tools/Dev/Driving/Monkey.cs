namespace Zorbel.Dev;

/// <summary>A player without a plan, who must meet neither an error nor a screen with no way out.</summary>
public sealed class Monkey(RunOptions options) : Driver(options)
{
    private const int MovesBetweenChecks = 50;
    private const int SweepStep = 50;

    private static readonly double[] ClockJumps = [60, 1800, 4 * 3600, 86400, 8 * 86400, -3600];

    // Its own chance, so that its moves do not shift the game's.
    private readonly Random _random = new(options.Seed);

    public HashSet<string> Visited { get; } = [];

    public void Play(int moves)
    {
        Launch();
        for (var move = 1; move <= moves; move++)
        {
            try
            {
                Move();
                Frames(_random.Next(2) == 0 ? _random.Next(4) : _random.Next(45));
                if (App.IsQuitRequested)
                    Reboot().Launch();
                Visited.UnionWith([Scenes.Name, .. Sight.Dialogs().Select(dialog => dialog.Name)]);
                if (move % MovesBetweenChecks == 0 || move == moves)
                    FindWayOut();
            }
            catch (StepFailedException failure)
            {
                throw new StepFailedException($"move {move} of seed {Options.Seed}: {failure.Message}");
            }
        }
    }

    protected override void OnError(LogLevel level, string message) => throw new StepFailedException(message);

    private Driver Move() =>
        _random.Next(100) switch
        {
            < 10 when TextEntry.Current.Focused is not null => Type("Zq <b>'ü語\""),
            < 45 when Sight.Buttons() is [_, ..] buttons => Tap(buttons[_random.Next(buttons.Count)].Point),
            < 80 => Tap(AnyPoint()),
            < 89 => Drag(AnyPoint(), AnyPoint(), _random.NextSingle() / 2),
            < 96 => Press(Key.Escape),
            < 98 => Minimise(_random.Next(600)),
            _ => Skip(ClockJumps[_random.Next(ClockJumps.Length)]),
        };

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    // A tutorial offers no button until the right spot is tapped, so the whole screen is tried before giving up.
    private void FindWayOut()
    {
        if (Dismiss().TryUntil(HasButton, Patience))
            return;
        for (var y = SweepStep / 2; y < Screen.Height && !HasButton(); y += SweepStep)
        for (var x = SweepStep / 2; x < Screen.Width && !HasButton(); x += SweepStep)
            Tap(x, y);
        Until(HasButton, Patience, "a way out");

        static bool HasButton() => Sight.Buttons().Count > 0;
    }
}
