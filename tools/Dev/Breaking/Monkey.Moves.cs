/*
 * Makes one weighted random move on the running game: a tap, drag, key press, typed phrase, clock
 * jump, restart or whole level. Move draws the number and picks the branch, and the helpers below
 * choose the point or text and carry it out.
 */
namespace Zorbel.Dev;

public sealed partial class Monkey
{
    private static readonly double[] ClockJumps = [60, 1800, 4 * 3600, 86400, 8 * 86400, -3600];

    // The last two pass as a name and as a passphrase.
    private static readonly string[] Phrases = ["Zq <b>'ü語\"", "{0}", "Ada Bell", "Max Power"];

    private readonly Dictionary<string, int> _timesTapped = [];

    private static bool IsPileOpen => GameController.Current is { IsEnableTimer: true } && Sight.Dialogs() is [];

    // Pure chance would never win a level or fill in a form, and so never see what lies behind them.
    private void Move()
    {
        // A branch whose guard fails passes its share down: a roll of 300 taps the pile if open,
        // else a button if one shows, else any point.
        var roll = _random.Next(1000);
        if (roll < 2)
            Restart();
        else if (roll < 22 && IsPileOpen)
            PlayOut(toWin: roll < 14);
        else if (roll < 200 && TextEntry.Current.Focused is not null)
            FillInForm();
        else if (roll < 480 && IsPileOpen)
            TapAt(AnyPointOfPile());
        else if (roll < 620 && Sight.Buttons() is [_, ..] buttons)
            TapAt(PreferUntried(buttons));
        else if (roll < 880)
            TapAt(AnyPoint());
        else if (roll < 930)
            Drag(AnyPoint(), AnyPoint(), _random.NextSingle() / 2);
        else if (roll < 975)
            Press(Key.Escape);
        else if (roll < 990)
            Minimise(_random.Next(600));
        else
            Skip(AnyOf(ClockJumps));
    }

    private void TapAt(Vector2 point)
    {
        var times = _random.Next(10) == 0 ? 2 : 1;
        for (var i = 0; i < times; i++, Taps++)
            Tap(point);
    }

    private void PlayOut(bool toWin)
    {
        // A dialog may be on its way, and the bot knows none.
        Wait(1);
        // The wait may have let a dialog open, so the check Move made no longer holds.
        if (!IsPileOpen)
            return;
        var bot = new Bot(this, Skill.Perfect);
        // At puzzle index 0 the bot plays to win even when the roll asked for a loss.
        var cannotBeLost = Managers.UserData.CurrentPuzzleIndex == 0;
        _ = toWin || cannotBeLost ? bot.PlayToWin() : bot.PlayToLose();
        Note($"played out to {GameController.LastGameStatus}");
    }

    private void FillInForm()
    {
        var phrase = AnyOf(Phrases);
        Type(phrase).Press(Key.Enter).Frames(2);
        // Focus still held after Enter gets the same phrase, not a new draw, so a form's two
        // fields receive equal text.
        if (TextEntry.Current.Focused is not null)
            Type(phrase).Press(Key.Enter);
    }

    private Vector2 PreferUntried(List<(Node Node, Vector2 Point)> buttons)
    {
        var screen = Sight.Dialogs() is [.., var front] ? front.Name : Scenes.Name;
        // Of two random draws the less tapped wins, the first on a tie; buttons with equal screen,
        // parent and own names share one count.
        var (key, point) = new[] { AnyOf(buttons), AnyOf(buttons) }
            .Select(button => (Key: $"{screen}/{button.Node.Parent?.Name}/{button.Node.Name}", button.Point))
            .MinBy(button => _timesTapped.GetValueOrDefault(button.Key));
        _timesTapped[key] = _timesTapped.GetValueOrDefault(key) + 1;
        return point;
    }

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>
    /// Going 0.6 of the way from the centre keeps each coordinate between 0.2 and 0.8 of the
    /// screen.
    /// </summary>
    private Vector2 AnyPointOfPile() => Vector2.Lerp(Screen.Size / 2, AnyPoint(), 0.6f);
}
