using Vumo;
using Vumo.Profile;

/// <summary>
/// The screen that stands while a race looks for opponents, on the race's backdrop under its ribbon: their pictures
/// flick by in a breathing ring over a turning light, behind a magnifier, over a raised card with the words, and in a
/// row of seats below that hop in turn.
/// </summary>
public sealed class RaceSearchingScreen : Component
{
    private const float FlickSeconds = 0.16f;
    private const int Seats = 3;
    private const float SeatSize = 128;
    private const float SeatStep = 168;

    private Avatar _avatar = null!;
    private Avatar[] _seats = [];

    /// <param name="name">The screen's name, the race's own.</param>
    /// <param name="hue">The race's colour.</param>
    /// <param name="title">The race's name, on the ribbon.</param>
    public static Node Layout(string name, Hue hue, Loc title) =>
        Kit.Shell(
                Kit.Ribbon(title, hue).Top(70).NoTouch(),
                Effects.BackLight("Light", 640, hue.Top).AtY(80).NoTouch(),
                Kit.Disc("Ring", hue, 300)
                    .AtY(80)
                    .Holding(Avatar.Layout<Avatar>(180).AtY(6).NoTouch())
                    .With<BreathAnim>(breath => breath.MaxScale = 1.05f),
                Ui.Picture("Magnifier", "CommonEvent/Sprites/img_magnifier.png", 220).At(70, 30).NoTouch(),
                Kit.Card("Plate", hue, 660, 132).AtY(-196).NoTouch(),
                Kit.Title("Text", new Loc("Race-Searching"), 46).Sized(620, 120).AtY(-196),
                Ui.Group("Seats", [.. Enumerable.Range(0, Seats).Select(Seat)]).AtY(-400).NoTouch()
            )
            .Named(name)
            .Holding(Kit.RaceBackdrop(hue.Top))
            .Sounding(RaceSounds.Searching)
            .With<RaceSearchingScreen>();

    // A seat for an opponent still being found: a tile whose picture flicks, hopping a beat after the one before.
    private static Node Seat(int index) =>
        Kit.Tile($"Seat{index}", Hue.Cream, SeatSize, Avatar.Layout<Avatar>(SeatSize - 28).AtY(4).NoTouch())
            .AtX((index - (Seats - 1) / 2f) * SeatStep)
            .With<PulsateEffect>(hop => (hop.Delay, hop.MaxScale, hop.Interval) = (0.3f * index, 1.1f, 0.9f));

    protected override void OnCreated()
    {
        Node["Bg"].SiblingIndex = 0;
        _avatar = Node.Require<Avatar>("SafeArea/Ring/Avatar");
        _seats = [.. Enumerable.Range(0, Seats).Select(i => Node.Require<Avatar>($"SafeArea/Seats/Seat{i}/Avatar"))];
    }

    protected override void OnStart()
    {
        var magnifier = Node["SafeArea/Magnifier"];
        new Sequence(magnifier)
            .Append(magnifier.TweenAnchored(new(110, 70), 0.3f))
            .Append(magnifier.TweenAnchored(new(30, 70), 0.3f))
            .Append(magnifier.TweenAnchored(new(30, -10), 0.3f))
            .Append(magnifier.TweenAnchored(new(110, -10), 0.3f))
            .Forever();
        Flick().Forget();
    }

    private async Task Flick()
    {
        while (true)
        {
            _avatar.SetAvatar(Managers.Account.TryGetRandomAvatar());
            foreach (var seat in _seats)
                seat.SetAvatar(Managers.Account.TryGetRandomAvatar());
            await Wait.Seconds(FlickSeconds, Lifetime);
        }
    }
}
