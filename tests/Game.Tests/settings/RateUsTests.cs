/*
 * Checks when the player is asked for a rating and where each answer leads: few stars to a form
 * that is uploaded, five to the store, closing to nothing for now. RateUsFlow.Run ends only when
 * the player is done, so the tests start it, tap through its dialogs and await it afterwards.
 * RateUsEnabled carries the result: while it is true, the question can come again at a listed
 * level.
 */
using Kelpo.Dialog;
using Newtonsoft.Json.Linq;
using Vumo;

public sealed class RateUsTests
{
    /// <summary>
    /// A level at which the question comes. The test that wins a level starts one below, as winning
    /// 15 brings the player to 16.
    /// </summary>
    private const int AskingLevel = 16;

    /// <summary>
    /// Level 103 is listed and 102 is not; with the switch off, even a listed level stays silent.
    /// </summary>
    [Theory]
    [InlineData(103, true, true)]
    [InlineData(103, false, false)]
    [InlineData(102, true, false)]
    public void The_question_comes_only_at_the_listed_levels(int level, bool isEnabled, bool asks)
    {
        using var game = TestGame.WithManagers(level);
        Managers.UserData.RateUsEnabled = isEnabled;
        Assert.Equal(asks, RateUsFlow.ShouldShowRate());
    }

    [Fact]
    public void After_a_win_few_stars_and_their_reason_reach_the_server()
    {
        using var game = TestGame.AtLevel(AskingLevel - 1);
        // The stars can still be changed in the form: four ask what is missing for the fifth, two
        // turn the same form into an apology.
        game.Win().Tap("/star4").Until("What would earn us the fifth star?").Tap("/star2").Until("We're Sorry");
        game.Tap("/Input").Type("Too hard").Tap("Send").Tap("OK");
        game.Dismiss().Until(Quillmoor.SceneHelper.IsHomeScene);

        Assert.Equal("Too hard", (string?)Assert.Single(game.FeedbackReports)["content"]![0]!["answer"]![0]);
        Assert.False(RateUsFlow.ShouldShowRate());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Five_stars_lead_to_the_store_and_upload_nothing(bool fromTheForm)
    {
        using var game = TestGame.WithManagers(AskingLevel);
        var flow = RateUsFlow.Run(game.Canvas);
        if (fromTheForm)
            game.Tap("/star1").Until("Send");
        game.Tap("/star5").Await(flow).Tap("Close").Frames(2);

        Assert.False(Managers.UserData.RateUsEnabled || PlatformScreens.IsAnyShowing);
        Assert.Empty(game.FeedbackReports);
    }

    [Fact]
    public void Closing_the_question_keeps_it_for_a_later_level()
    {
        using var game = TestGame.WithManagers(AskingLevel);
        var flow = RateUsFlow.Run(game.Canvas);
        game.Until("Having Fun?").Back().Await(flow);
        // The whole list is compared, so closing must log nothing beyond these two events.
        Assert.Equal(["Rate_show", "Rate_close"], game.EventsStartingWith("Rate_"));
        Assert.True(Managers.UserData.RateUsEnabled);
    }

    [Fact]
    public void The_form_stays_until_one_of_the_two_uploads_succeeds()
    {
        var isServerUp = false;
        // The flag is read at each request, so setting it later brings the server up in the middle
        // of the test. The other upload address gets null throughout, which shows that one success
        // is enough.
        var http = new FakeHttp(request =>
            isServerUp && request.Url.AbsolutePath == "/api/feedback" ? (200, "{}") : null
        );
        using var game = TestGame.WithManagers(AskingLevel, new RunOptions { Http = http });
        var flow = RateUsFlow.Run(game.Canvas);
        game.Tap("/star2").Tap("/Input").Type("Hm").Tap("Send").Until("Oops!").Tap("OK");
        isServerUp = true;
        game.Tap("Send").Tap("OK").Await(flow);

        // The failed attempt was recorded too, hence Last. The star is sent counted from zero, so
        // /star2 becomes 1.
        var sent = http.Requests.Last(request => request.Url.AbsolutePath == "/api/feedback").Body;
        Assert.True(JToken.DeepEquals(JObject.Parse("""{"star":1,"content":"Hm"}"""), JObject.Parse(sent)));
        Assert.Equal(
            ["Feedback_show", "Feedback_submit_fail", "Feedback_submit_success"],
            game.EventsStartingWith("Feedback_")
        );
    }

    [Fact]
    public void In_Arabic_the_framework_stars_count_from_the_right_and_its_input_grows()
    {
        using var game = TestGame.WithManagers(options: new RunOptions { Language = "ar" });
        RatePanel.Show(game.Canvas);
        game.Tap("/star5").Until("We're Sorry").Tap("/Input").Type("1\n2\n3\n4");
        var area = game.Find<InputField>().Label.Node;
        // Mirrored, /star5 is the first star and has index 0. The four typed lines have made the
        // label 160 high.
        Assert.Equal((0, 160, 40), (game.Find<RatingForm>().StarIndex, area.Size.Y, area.AnchoredPosition.Y));

        game.Tap("Send").Until("Thank You!").Tap("/OkButton").Wait(1);
        Assert.Equal((1, 0), (game.FeedbackReports.Count, Vumo_Panel.ShowingCount));
    }
}
