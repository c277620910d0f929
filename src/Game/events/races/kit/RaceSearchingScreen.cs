using Vumo;
using Vumo.Profile;

/// <summary>
/// The screen that stands while a race looks for opponents, on the race's backdrop: their pictures flick by in a
/// breathing ring over a turning light, behind a magnifier, over a raised card with the words.
/// </summary>
public sealed class RaceSearchingScreen : Component
{
    private const float FlickSeconds = 0.16f;

    private Avatar _avatar = null!;

    /// <param name="name">The screen's name, the race's own.</param>
    /// <param name="hue">The race's colour.</param>
    public static Node Layout(string name, Hue hue) =>
        Kit.Shell(
                Effects.BackLight("Light", 640, hue.Top).AtY(80).NoTouch(),
                Kit.Disc("Ring", hue, 300)
                    .AtY(80)
                    .Holding(Avatar.Layout<Avatar>(180).AtY(6).NoTouch())
                    .With<BreathAnim>(breath => breath.MaxScale = 1.05f),
                Ui.Picture("Magnifier", "CommonEvent/Sprites/img_magnifier.png", 220).At(70, 30).NoTouch(),
                Kit.Card("Plate", hue, 660, 132).AtY(-196).NoTouch(),
                Kit.Title("Text", new Loc("Race-Searching"), 46).Sized(620, 120).AtY(-196)
            )
            .Named(name)
            .Holding(Kit.RaceBackdrop(hue.Top))
            .Sounding(RaceSounds.Searching)
            .With<RaceSearchingScreen>();

    protected override void OnCreated()
    {
        Node["Bg"].SiblingIndex = 0;
        _avatar = Node.Require<Avatar>("SafeArea/Ring/Avatar");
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
            await Wait.Seconds(FlickSeconds, Lifetime);
        }
    }
}
