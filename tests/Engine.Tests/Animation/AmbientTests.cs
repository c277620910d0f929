/*
 * Checks that a clip and an emitter marked Ambient stop once input has been idle for more than ten
 * seconds, while an unmarked clip plays on, and that a tap sets them going again.
 */
namespace Zorbel.Engine.Tests;

public sealed class AmbientTests : WorldTest
{
    private const float TenSeconds = 10;

    [Fact]
    public void Decoration_rests_once_the_player_leaves_the_game_alone_and_goes_on_at_the_next_touch()
    {
        var spin = new Clip("spin", 4).Turn("", (0, 0), (4, 360));
        var sails = Show(Box("Sails").Animated(spin).Playing("spin").Ambient()).Require<ClipPlayer>();
        var hand = Show(Box("Hand").Animated(spin).Playing("spin")).Require<ClipPlayer>();
        // A puff's life of 30 outlasts the 13 seconds or so of the test, so the count can change
        // only by new puffs.
        var smoke = Show(Ui.Particles("Smoke", new Emitter("Particles/puff.png") { Rate = 10, Life = 30 }).Ambient())
            .Require<Particles>();

        Run(TenSeconds + 1);
        Assert.True(Input.IsLeftAlone);
        var (restingAt, movingAt, puffs) = (sails.Current!.Time, hand.Current!.Time, smoke.Count);
        Run(1);
        Assert.Equal(restingAt, sails.Current.Time);
        Assert.Equal(puffs, smoke.Count);
        Assert.NotEqual(movingAt, hand.Current.Time);

        Tap(At(300, 300));
        Run(1);
        Assert.False(Input.IsLeftAlone);
        Assert.NotEqual(restingAt, sails.Current.Time);
        Assert.True(smoke.Count > puffs);
    }
}
