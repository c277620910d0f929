/// <summary>
/// Checks sound, music and vibration against the player's switches, using the sources' playing
/// state, the mixers' volumes and the recorded vibrator calls. Track looks up the music source anew
/// at each use, so it follows the current controller.
/// </summary>
public sealed class AudioTests
{
    private static SoundSource Track => BgmController.Current!.Node.Require<SoundSource>();

    [Fact]
    public void The_switches_silence_effects_and_music_and_hold_after_a_restart()
    {
        using var game = TestGame.WithManagers();
        BgmController.Current!.PlayHomeBgm();
        Managers.Audio.PlayOneShot(AudioEffects.Fail);
        Assert.Equal((true, true), (Managers.Audio.IsPlaying(), Track.IsPlaying));
        Assert.Same(Managers.Audio.BgmMixer, Track.Group);

        Managers.UserData.IsSoundOn = false;
        // With sound off, a new effect must stay silent and the one already playing must stop,
        // while the music goes on.
        Managers.Audio.PlayAwardAudio();
        Assert.Equal((false, true), (Managers.Audio.IsPlaying(), Track.IsPlaying));

        Managers.UserData.IsMusicOn = false;
        Assert.False(Track.IsPlaying);
        Managers.UserData.IsMusicOn = true;
        // Waiting past the clip's end shows that the music loops, as a single pass would be over
        // by then.
        game.Wait(Track.Clip!.Length + 1);
        Assert.True(Track.IsPlaying);

        game.Restart();
        // Sound was left off and music on, so after the restart only the effects mixer is at -80.
        Assert.Equal((-80, 0), (Managers.Audio.SfxMixer.Volume, Managers.Audio.BgmMixer.Volume));
    }

    [Fact]
    public void A_loop_on_a_target_pauses_with_the_rest_and_ends_with_its_node()
    {
        using var game = TestGame.WithManagers();
        var target = game.Canvas.AddChild(new Node("Machine"));
        Managers.Audio.PlayAudio(AudioEffects.Whoosh, isLoop: true, target);
        var source = target.Require<SoundSource>();

        Managers.Audio.PauseAllAudio();
        Assert.False(source.IsPlaying);
        Managers.Audio.RestoreAudio();
        game.Wait(3);
        Assert.True(source.IsPlaying);

        target.Destroy();
        game.Frames();
        // The destroyed node's source is still referenced here, and resuming everything must not
        // start it again.
        Managers.Audio.UnPauseAllAudio();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Pulse_trains_reach_the_vibrator_only_while_the_switch_is_on()
    {
        using var game = TestGame.WithManagers();

        Managers.Vibration.PlayContinuousTiny(3, 100);
        Managers.UserData.IsVibrate = false;
        Managers.Vibration.PlayLight();
        Managers.Vibration.PlayContinuousLight(2, 50);

        var call = Assert.Single(game.PlatformCalls, call => (string?)call["service"] == "vibrator");
        // After a first wait of 0, three pulses of 2 alternate with gaps of 100, with no gap after
        // the last; a repeat of -1 plays the pattern once.
        Assert.Equal([0, 2, 100, 2, 100, 2], call["pattern"]!.Values<int>());
        Assert.Equal(-1, (int)call["repeat"]!);
    }
}
