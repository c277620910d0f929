/// <summary>
/// Plays the level's particles, tool animations, revive effects and sounds, and checks that they
/// end and leave nothing in the scene. The first test starts them all together and compares the
/// number of nodes before and after; the second follows one particle item through loading, pausing
/// and playing.
/// </summary>
public sealed class LevelEffectTests
{
    [Fact]
    public void Every_effect_removes_itself_and_every_sound_loads()
    {
        using var game = TestGame.Playing();
        var (level, before) = (game.Level, CountNodes(Scenes.Root));
        var hasArrived = false;

        level.Particle.PlayMergeParticle(Vector2.Zero);
        level.Particle.PlaySpecialParticle(Vector2.Zero);
        level.Particle.PlayBoosterParticle(Vector2.Zero);
        level.Particle.PlayClockParticle(Vector2.Zero, () => hasArrived = true);
        level.Particle.PlayWinFireworkParticle();
        ToolsController.Current!.PlayToolShakeParticle(RewardType.Glove);
        ToolGloveAnimation.Show(Vector3.Zero, game.Canvas).Forget();
        ToolLightningAnimation.Show(Vector3.Zero, game.Canvas).Forget();
        ToolPinwheelAnimation.Show(game.Canvas).Forget();
        ReviveBroomEffect.Show(level.GameBoard.Node).Forget();
        ReviveTimerEffect.Show(game.Canvas, () => { }).Forget();
        // Reflection finds the public methods by their prefix, so a new sound without parameters
        // is covered as soon as it is added.
        var sounds = typeof(GameAudioController).GetMethods().Where(method => method.Name.StartsWith("Play"));
        foreach (var play in sounds.Where(method => method.GetParameters() is []))
            play.Invoke(level.Audio, null);

        // Short enough that a sound is still playing; the longer wait after it lets the effects
        // finish.
        game.Wait(0.2);
        Assert.True(level.Node.Require<SoundSource>().IsPlaying);
        game.Wait(4);
        Assert.True(hasArrived);
        Assert.Equal(before, CountNodes(Scenes.Root));

        static int CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
    }

    [Fact]
    public void A_particle_item_controls_what_it_has_loaded_until_that_is_gone()
    {
        using var game = TestGame.WithManagers();
        var item = game.Canvas.AddChild(new Node("Item")).Add<ParticleItem>();
        game.Await(item.LoadParticle(LevelParticles.MergeSparks)).Frames(2);

        item.Pause();
        // The same three seconds end the particles once they play, so one still there shows that
        // the pause held it.
        game.Wait(3);
        Assert.Equal((1, false), (item.CheckParticles(), item.IsPlaying()));

        item.Play();
        Assert.True(item.IsPlaying());
        game.Wait(3);
        Assert.Equal((0, false), (item.CheckParticles(), item.IsPlaying()));
    }
}
