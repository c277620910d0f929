using Vumo;

namespace Zorbel.Dev;

/// <summary>A player without a plan, who must meet neither an error nor a screen with no way out.</summary>
public sealed partial class Monkey(RunOptions options) : Driver(options)
{
    private const int MovesBetweenChecks = 150;

    // Its own chance, so that its moves do not shift the game's.
    private readonly Random _random = new(options.Seed);
    private HashSet<string> _showing = [];

    /// <summary>Its own taps; those that the bot makes for it or that seek a way out are not among them.</summary>
    public int Taps { get; private set; }

    public int Moves { get; private set; }

    /// <summary>How often each scene and dialog was entered, and each purchase or sign-in went through.</summary>
    public SortedDictionary<string, int> Visited { get; } = new(StringComparer.Ordinal);

    public void Play(int taps)
    {
        Start();
        try
        {
            while (Taps < taps)
            {
                Moves++;
                Move();
                Frames(_random.Next(2) == 0 ? _random.Next(4) : _random.Next(45));
                if (App.IsQuitRequested)
                    Restart();
                NoteScreens();
                if (Moves % MovesBetweenChecks == 0)
                    FindWayToPlay();
            }
            FindWayToPlay();
        }
        catch (StepFailedException failure)
        {
            throw new StepFailedException($"move {Moves} (tap {Taps}) of seed {Options.Seed}: {failure.Message}");
        }
    }

    protected override void OnError(LogLevel level, string message) => throw new StepFailedException(message);

    private void Start()
    {
        Launch();
        Managers.Iap.OnPurchaseFinished += (_, isPaid) => Note(isPaid ? "purchase paid" : "purchase failed");
        Managers.Account.OnSignInChanged += result => Note($"sign-in {result}");
    }

    private void Restart()
    {
        Reboot(TimeSpan.FromSeconds(AnyOf(ClockJumps)));
        Start();
    }

    private void NoteScreens()
    {
        HashSet<string> showing = [Scenes.Name, .. Sight.Dialogs().Select(dialog => dialog.Name)];
        var page = NavigationBar.Current.OrNull()?.PageIndex;
        if (page == NavigationController.SHOP_PAGE_INDEX)
            showing.Add(nameof(ShopPage));
        if (page == NavigationController.TEAM_PAGE_INDEX)
            showing.Add(nameof(TeamPage));
        foreach (var name in showing.Except(_showing))
            Note(name);
        _showing = showing;
    }

    private void Note(string name) => Visited[name] = Visited.GetValueOrDefault(name) + 1;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
