using Vumo;
using Vumo.Profile;

/// <summary>
/// The screen that stands while a race looks for opponents, on the race's backdrop under its ribbon: their pictures
/// flick by in a breathing ring over its shadow, a turning light and sparkles, behind a magnifier, over a raised card
/// with the words, and in a row of seats on a bench below, one for each opponent that the race will bring, that fill
/// one after another with a pop and then hop in turn.
/// </summary>
public sealed class RaceSearchingScreen : Component
{
    private const float FlickSeconds = 0.16f;

    // The ring's and the seats' heights from the screen's middle: the whole stands a little below it, under the ribbon.
    private const float RingY = 30;
    private const float SeatsY = -450;

    // The most opponents that any race brings; a race with fewer hides the seats it does not fill.
    private const int MostSeats = 4;
    private const float SeatSize = 128;
    private const float SeatStep = 168;

    // When the first seat fills, and the beat between one seat and the next.
    private const float FirstSeatSeconds = 0.2f;
    private const float SeatBeatSeconds = 0.25f;

    private Avatar _avatar = null!;
    private Avatar[] _seats = [];
    private Func<int> _opponents = () => MostSeats;

    /// <param name="name">The screen's name, the race's own.</param>
    /// <param name="hue">The race's colour.</param>
    /// <param name="title">The race's name, on the ribbon.</param>
    /// <param name="opponents">How many opponents the race that is being joined brings.</param>
    public static Node Layout(string name, Hue hue, Loc title, Func<int> opponents) =>
        Kit.Shell(
                Kit.Ribbon(title, hue).Top(70).NoTouch(),
                Effects.BackLight("Light", 640, hue.Top).AtY(RingY).NoTouch(),
                Effects.Twinkle("Sparkles", 560, 460, 6).AtY(RingY).NoTouch(),
                Ui.Picture("Shadow", "Kit/circle.png", 280, 60)
                    .AtY(RingY - 160)
                    .Tinted(new Color(0, 0, 0, 0.16f))
                    .NoTouch(),
                Kit.Disc("Ring", hue, 300)
                    .AtY(RingY)
                    .Holding(Avatar.Layout<Avatar>(180).AtY(6).NoTouch())
                    .With<BreathAnim>(breath => breath.MaxScale = 1.05f),
                Ui.Picture("Magnifier", "CommonEvent/Sprites/img_magnifier.png", 220).At(70, RingY - 50).NoTouch(),
                Kit.Card("Plate", hue, 660, 132).AtY(RingY - 276).NoTouch(),
                Kit.Title("Text", new Loc("Race-Searching"), 46).Sized(620, 120).AtY(RingY - 276),
                Effects.BackLight("SeatsLight", 560, hue.Top.WithAlpha(0.5f)).AtY(SeatsY).Scaled(1.4f, 0.6f).NoTouch(),
                // The seats stand in a hollow of a raised card of the race's colour, as a bench that waits for them.
                Kit.Card("Bench", hue, BenchWidth(MostSeats), 214, Kit.Well("Hollow", 0, 0).Stretch(20))
                    .AtY(SeatsY - 4)
                    .NoTouch(),
                Ui.Group("Seats", [.. Enumerable.Range(0, MostSeats).Select(Seat)]).AtY(SeatsY).NoTouch()
            )
            .Named(name)
            .Holding(Kit.RaceBackdrop(hue.Top))
            .Sounding(RaceSounds.Searching)
            .With<RaceSearchingScreen>(screen => screen._opponents = opponents);

    // The bench holds the race's seats with a margin, however many they are.
    private static float BenchWidth(int seats) => ((seats - 1) * SeatStep) + SeatSize + 52;

    private static float SeatFills(int index) => FirstSeatSeconds + SeatBeatSeconds * index;

    // A seat for an opponent still being found: a tile whose picture flicks, hopping a beat after the one before once
    // every seat has filled.
    private static Node Seat(int index) =>
        Kit.Tile($"Seat{index}", Hue.Cream, SeatSize, Avatar.Layout<Avatar>(SeatSize - 28).AtY(4).NoTouch())
            .With<PulsateEffect>(hop =>
                (hop.Delay, hop.MaxScale, hop.Interval) = (SeatFills(MostSeats) + 0.3f * index, 1.1f, 0.9f)
            );

    protected override void OnCreated()
    {
        Node["Bg"].SiblingIndex = 0;
        _avatar = Node.Require<Avatar>("SafeArea/Ring/Avatar");
        _seats =
        [
            .. Enumerable.Range(0, MostSeats).Select(i => Node.Require<Avatar>($"SafeArea/Seats/Seat{i}/Avatar")),
        ];
    }

    // The race's own number of seats, centred; those beyond it stay away and flick nothing.
    private void SeatOpponents()
    {
        var count = Math.Clamp(_opponents(), 1, MostSeats);
        foreach (var (index, seat) in _seats.Index())
        {
            var tile = seat.Node.Parent!;
            tile.SetActive(index < count);
            tile.SetAnchoredX((index - (count - 1) / 2f) * SeatStep);
        }
        _seats = _seats[..count];
        Node["SafeArea/Bench"].Wide(BenchWidth(count));
    }

    // The race's seats fill one after another, each growing in with a pop.
    private void FillSeats()
    {
        var seats = _seats.Select(seat => seat.Node.Parent!).ToList();
        var beats = seats.Select((_, index) => (SeatFills(index), (string?)RaceSounds.ContentEffect)).ToList();
        PopIn.Of(Node, seats, beats, Node.Require<SoundSource>());
    }

    protected override void OnStart()
    {
        SeatOpponents();
        FillSeats();
        var magnifier = Node["SafeArea/Magnifier"];
        new Sequence(magnifier)
            .Append(magnifier.TweenAnchored(new(110, RingY - 10), 0.3f))
            .Append(magnifier.TweenAnchored(new(30, RingY - 10), 0.3f))
            .Append(magnifier.TweenAnchored(new(30, RingY - 90), 0.3f))
            .Append(magnifier.TweenAnchored(new(110, RingY - 90), 0.3f))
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
