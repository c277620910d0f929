/*
 * Checks that a request for a rewarded video gets one answer: true when the video was watched,
 * false when none could be shown. Request passes the Add method of a shared list as the callback,
 * so the length of the list is the number of answers and a double payment shows up as an extra
 * entry. The later tests follow the reward into the game, as a revival or an item.
 * AssertRunsFreely closes most of them, because a video stops the game while it plays.
 */
using Kelpo.Scripts.Ad;
using VexaSdk.Scripts.Data;

public sealed class RewardedVideoTests
{
    private const string NotReady = "No video is ready";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<bool> _answers = [];

    [Fact]
    public void A_video_cannot_be_left_early_and_pays_once_also_after_ad_removal()
    {
        using var game = TestGame.WithAds();
        // Ad removal does not take away the videos that a player asks for.
        Managers.UserData.IsRemoveAds = true;
        Managers.Ads.OnRemoveAdsPurChased();
        Request();
        // Neither going back nor tapping these two spots may end the video before its reward is
        // due.
        game.Wait(1).Back().Tap(678, 72).Tap(375, 1210).Wait(3);
        Assert.Equal((0, 0f), (_answers.Count, Time.Scale));

        game.Until("Collect reward");
        game.Hammer("Collect reward");
        // Reports the close once more after the repeated taps; the single answer below shows that
        // neither pays again.
        game.PluginSays("RvClosed", AdType.RewardedVideo.MainRewarded).AssertRunsFreely();
        Assert.Equal([true], _answers);

        Request();
        // Once the reward is due, going back collects it just as the button does.
        game.Until("Collect reward").Back();
        game.AssertRunsFreely();
        Assert.Equal([true, true], _answers);
    }

    [Fact]
    public void Every_effect_is_silent_under_a_video_and_heard_again_after_it()
    {
        using var game = TestGame.WithAds();
        var mixer = Managers.Audio.MasterMixer;
        mixer.HasDevice = true;
        var wind = Assets.Get<SoundClip>(EffectSounds.FrozenLoop);
        // Waits for the clip to be rendered, so that it is ready when it is played below.
        Assert.NotEmpty(game.Await(Background.Track(wind.Render())));
        // Looped, so that it is still running when the video ends.
        Managers.Audio.PlayAudio(wind, isLoop: true);
        game.Await(FrozenEffect.Show(game.Canvas));
        game.Wait(1);

        Request();
        game.Wait(1);
        // Checks both what the audio manager reports and what the mixer really puts out.
        Assert.Equal((false, false), (Managers.Audio.IsPlaying(), IsAnythingHeard()));

        game.WatchVideo();
        Assert.True(Managers.Audio.IsPlaying());
        // Stops the looped clip, so whatever is heard next comes from the frozen effect itself.
        Managers.Audio.StopAudio();
        Assert.True(IsAnythingHeard());

        bool IsAnythingHeard()
        {
            var stereo = new float[Mixer.SampleRate];
            // The first stretch holds the fading of what was stopped.
            mixer.Mix(stereo);
            mixer.Mix(stereo);
            return Loudness.Of(stereo).Peak > Decibels.Silence;
        }
    }

    /// <summary>
    /// A video that is not ready is waited for during 8 seconds before the refusal, whatever the
    /// cause. One that fails to display is refused at once.
    /// </summary>
    [Theory]
    [InlineData("ads.fill=false", 8)]
    [InlineData("device.network=offline", 8)]
    [InlineData("ads.loadSeconds=30", 8)]
    [InlineData("mobileServices.available=false", 8)]
    [InlineData("ads.displayFails=true", 0)]
    public void A_video_that_does_not_come_is_refused_once_with_a_toast(string setting, int seconds)
    {
        using var game = TestGame.WithAds(setting);
        var start = Time.RealNow;
        Request();
        game.Until(() => _answers.Count > 0);
        Assert.InRange(Time.RealNow - start, seconds, seconds + 0.3);

        game.Until(NotReady, 1);
        game.AssertRunsFreely();
        // Long enough for the video that takes 30 seconds to load to arrive, which must not bring
        // a second answer.
        game.Wait(60);
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void A_slow_video_is_waited_for_even_across_a_scene_change_and_answers_the_newer_request()
    {
        using var game = TestGame.WithAds("ads.loadSeconds=4");
        // The second request replaces this one while the video is loading, so this callback must
        // never run. The 4 seconds of loading stay within the 8 that a request waits.
        Managers.Ads.ShowRewardVideo(AdUnit.AddGlove, _ => Assert.Fail("This request was replaced."));
        Request();
        Assert.NotEmpty(Scenes.FindAll<NetworkLoading>());

        // Changes the scene while the request is still waiting; the request has to carry over.
        game.Open(Quillmoor.SceneHelper.HOME_SCENE_NAME);
        game.WatchVideo().Until(() => Scenes.FindAll<NetworkLoading>().Count == 0);
        Assert.Equal([true], _answers);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("""{"ad_id":"x"}""")]
    [InlineData("""{"type":"OnRvClosedCallback"}""")]
    [InlineData("""{"type":"OnRvDisplayFailedCallback","ad_id":"x"}""")]
    public void A_malformed_message_is_logged_and_the_video_goes_on(string message)
    {
        // The malformed message is logged as an error, which would fail the test if it were not
        // expected.
        using var game = TestGame.WithAds().ExpectError("ad plug-in");
        Request();
        game.Wait(1);
        Scenes.SendMessage("VexaSdkCallbacks", "OnVexaCallback", message);
        Assert.Empty(_answers);
        Assert.Contains(game.Log.Lines, line => line.Contains("A message of the ad plug-in"));

        game.WatchVideo().AssertRunsFreely();
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void A_video_revives_a_lost_level()
    {
        using var game = TestGame.Playing();
        // Takes away the free revival, so that the video is the way back into the level.
        Managers.UserData.IsNoSpaceReviveFree = false;
        game.Lose().Until("/RvBtn").Wait(1);
        game.Hammer("/RvBtn").WatchVideo().Until(() => game.Level.IsPlaying);
        // Leaves time for a second payment to arrive from the repeated taps before the counts are
        // read.
        game.Wait(10);
        game.AssertRunsFreely();
        Assert.Equal((1, 1), (Managers.UserData.RvReviveCount, Managers.Ads.TotalRvView));
    }

    [Theory]
    [InlineData(InventoryKeys.Glove)]
    [InlineData(InventoryKeys.BoosterRocket)]
    public void A_video_pays_one_tool_or_booster(string item)
    {
        // Starts from none, so a final stock of 1 is exactly what the video paid.
        using var game = TestGame.Playing().SetStock(item, 0);
        game.Await(
            GetToolDialog.Show(game.Canvas, item == InventoryKeys.Glove ? GetToolInfo.Glove : GetToolInfo.Rocket)
        );
        game.Wait(1);
        game.Hammer("/AdButton").WatchVideo().Wait(10);
        game.AssertRunsFreely();
        Assert.Equal((1, 1), (game.Stock(item), Managers.Ads.TotalRvView));
    }

    private void Request() => Managers.Ads.ShowRewardVideo(AdUnit.DoubleBox, _answers.Add);
}
