/*
 * Drives the contact form by simulated taps and typing, then checks what came out of it. Some
 * tests read the reports and pictures that the feedback service stored in its folder; others put a
 * FakeHttp in its place and look at the requests it recorded. OpenForm goes through the settings
 * to the form, AddPicture fills the one empty picture slot, and Submit types an email and taps
 * Send. Submit does not wait for the result, so the caller has to wait for the dialog or the time
 * it needs.
 */
using Newtonsoft.Json.Linq;
using Zorbel.Server;

public sealed class ContactFormTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_and_its_screenshot_reach_the_service(bool onFrameworkPanel)
    {
        // Played in Traditional Chinese, whose code the report shortens; the texts come from its tables.
        using var game = TestGame.InSettings(new RunOptions { Language = "zh-Hant" });
        // Looked up by key while the game runs in the chosen language, so the taps match the
        // labels on the screen.
        string Vumo(string key) => Strings.Get(StringTables.Vumo, key);
        string Own(string key) => Strings.Get(StringTables.Default, key);
        if (onFrameworkPanel)
            Kelpo.Dialog.FeedbackPanel.Show(game.Canvas);
        else
            game.Tap(Strings.Get(StringTables.Setting, "Setting-ContactUs"));
        // Submitting too early is part of the test: with nothing chosen the first hint comes, and
        // with an option and a description but no email the second one does.
        game.Tap(Vumo("Feedback-Submit")).Until(Vumo("Feedback-Tips1"));
        game.Tap(Own("Feedback-Idea")).Tap(Own("Feedback-Bug")).Tap("/DescribeField").Type("The duck\nvanished");
        game.Tap(Vumo("Feedback-Submit")).Until(Vumo("Feedback-Tips2"));
        // The name holds a space, quotes and non-ASCII letters, which must get through the upload
        // without harm to the picture; its bytes are compared below.
        var picture = AddPicture(game, "スクショ \"1\".png");
        game.Tap("/EmailField").Type("me@zorbel.example").Tap(Vumo("Feedback-Submit"));
        game.Until(Vumo("Feedback-SuccessTitle")).Tap(Own("Button-OK")).Wait(1);

        var report = Assert.Single(game.FeedbackReports);
        // Idea was tapped before Bug, yet Bug is listed first: the answer does not follow the
        // order of the taps.
        Assert.Equal([Own("Feedback-Bug"), Own("Feedback-Idea")], report["option"]![0]!["answer"]!.Values<string>());
        Assert.Equal("The duck\nvanished", (string?)report["content"]![0]!["answer"]![0]);
        Assert.Equal(
            ("ZH", "0.00", "me@zorbel.example"),
            ((string?)report["language"], (string?)report["InAppPurchase"], (string?)report["email"])
        );
        // The report's url is a path relative to the feedback folder, so joining the two finds the
        // stored copy.
        Assert.Equal(
            File.ReadAllBytes(picture),
            File.ReadAllBytes(Path.Combine(game.FeedbackFolder, (string)report["url"]!))
        );
        Assert.Empty(Scenes.FindAll<ContactForm>());
    }

    [Fact]
    public void The_back_key_leaves_a_field_before_it_closes_the_form()
    {
        using var game = OpenForm();
        // The first Back only leaves the field, so the typed text must still be visible; it takes
        // the second one to close the form.
        game.Tap("/DescribeField").Type("A long story").Back().Wait(1);
        Assert.True(game.Sees("A long story"));
        game.Back().Wait(1);
        Assert.Empty(Scenes.FindAll<ContactForm>());
    }

    [Fact]
    public void There_is_one_empty_slot_until_three_pictures_are_in()
    {
        using var game = OpenForm();
        // Draws the slots as one character each: "PP-" means two pictures followed by an empty
        // slot.
        string Slots() => string.Concat(Scenes.FindAll<PictureCell>().Select(cell => cell.HasPicture ? 'P' : '-'));

        // The picker has not been given a file yet, so this tap must end in the message and leave
        // the slot empty.
        game.Tap("/PictureCell").Until("No picture was loaded.");
        // The assignment inside the call sets the file to be picked and the path to write in one
        // go. The name says PNG but the content is text, so the form has to judge by the content.
        File.WriteAllText(game.Shell.ImageToPick = Path.Combine(game.DataFolder, "notes.png"), "no picture");
        game.Tap("/PictureCell").Wait(1);
        Assert.Equal("-", Slots());

        for (var i = 0; i < 3; i++)
            AddPicture(game, $"{i}.png");
        // Each picture brings a new empty slot except the third: "P-", "PP-", "PPP".
        Assert.Equal("PPP", Slots());
        // Two deletions give back a single empty slot, not two: "PPP", "PP-", "P-".
        game.Tap("/DeleteBtn").Wait(0.5).Tap("/DeleteBtn").Wait(0.5);
        Assert.Equal("P-", Slots());
    }

    [Fact]
    public void A_file_that_vanished_or_is_no_picture_any_more_fails_and_loses_nothing()
    {
        using var game = OpenForm();
        var picture = AddPicture(game, "shot.png");
        // Kept so that the same picture can return to the same path after the file was first
        // deleted and then overwritten with text.
        var bytes = File.ReadAllBytes(picture);
        File.Delete(picture);
        Submit(game.Tap("Other")).Until("Not Sent").Tap("OK");
        File.WriteAllText(picture, "no picture");
        game.Tap("Send").Until("Not Sent").Back();
        Assert.Empty(game.FeedbackReports);

        File.WriteAllBytes(picture, bytes);
        // Nothing is entered again, so the email found in the report is the one typed before both
        // failures.
        game.Tap("Send").Until("Thank You!");
        Assert.Equal("me@zorbel.example", (string?)Assert.Single(game.FeedbackReports)["email"]);
    }

    [Theory]
    [InlineData("""{"ret":0,"data":{"url":"a"}}""", true)]
    [InlineData("""{"ret":10217,"data":{"url":"a"}}""", false)]
    [InlineData("""{"ret":500}""", false)]
    [InlineData("""{"ret":"0","data":[]}""", false)]
    [InlineData("<html>", false)]
    public void Only_an_address_counts_as_uploaded_and_a_second_attempt_keeps_the_token(string preUpload, bool isStored)
    {
        // The report itself, feedbackinsert, gets null and so fails. That is why even a picture
        // that counts as uploaded ends in "Not Sent" and a second attempt can be watched.
        var http = new FakeHttp(request =>
            request.Url.Segments[^1] switch
            {
                "token" => (200, """{"data":{"token":"t"}}"""),
                "preUpload" => (200, preUpload),
                _ => null,
            }
        );
        using var game = OpenForm(new RunOptions { Http = http, Server = new Uri("https://zorbel.example/api/") });
        AddPicture(game, "shot.png");
        Submit(game.Tap("Other")).Until("Not Sent").Tap("OK").Tap("Send").Until("Not Sent");

        // Keeps only the paths under /api/v, so that other requests of the game do not disturb the
        // sequence.
        var asked = http.Requests.Where(request => request.Url.AbsolutePath.StartsWith("/api/v")).ToList();
        // Once an address is known, the second attempt goes straight to feedbackinsert. Without
        // one the report is not sent at all, and the second attempt repeats preUpload; in both
        // cases the token is asked for once.
        Assert.Equal(
            isStored ? "token preUpload feedbackinsert feedbackinsert" : "token preUpload preUpload",
            string.Join(' ', asked.Select(request => request.Url.Segments[^1]))
        );
        // Index 1 is the first preUpload in either sequence. Comparing lists also fixes the order
        // of the members in the body.
        Assert.Equal(
            ["md5", "access", "token"],
            JObject.Parse(asked[1].Body).Properties().Select(member => member.Name)
        );
    }

    [Fact]
    public void A_picture_is_uploaded_under_its_bare_name_never_the_folders_it_lies_in()
    {
        // This preUpload answer carries no address and makes the form go on to upload the file
        // itself, which the cases above do not reach.
        var http = new FakeHttp(request =>
            request.Url.Segments[^1] switch
            {
                "token" => (200, """{"data":{"token":"t"}}"""),
                "preUpload" => (200, """{"ret":41104}"""),
                "upload" => (200, """{"ret":0,"data":{"url":"a"}}"""),
                _ => null,
            }
        );
        using var game = OpenForm(new RunOptions { Http = http, Server = new Uri("https://zorbel.example/api/") });
        var path = AddPicture(game, "shot.png");
        Submit(game.Tap("Other")).Wait(2);

        var upload = Assert.Single(http.Requests, request => request.Url.Segments[^1] == "upload");
        Assert.Contains("filename=shot.png", upload.Body);
        Assert.DoesNotContain(Path.GetDirectoryName(path)!, upload.Body);
    }

    [Fact]
    public void A_report_signed_by_a_clock_far_from_the_services_is_refused_and_shown_as_not_sent()
    {
        using var server = new SharedServer();
        // The game gets the service's own keys, so the signature is made with the right ones and
        // the clock set below is what is out of step.
        var keys = FeedbackKeys.Of(server.Folder);
        var options = server.Options.WithSettings(
            $"feedback.apiKey={keys.ApiKey}",
            $"feedback.signingKey={keys.SigningKey}"
        );
        using var game = OpenForm(options with { Now = new DateTimeOffset(2020, 1, 1, 12, 0, 0, TimeSpan.Zero) });
        Submit(game.Tap("Other")).Until("Not Sent");
        // The folder does not even exist, so neither a report nor a picture was stored.
        Assert.False(Directory.Exists(Path.Combine(server.Folder, "feedback")));
    }

    [Fact]
    public void Nothing_is_sent_in_the_clear_to_another_machine()
    {
        // Would answer any request with success, so a false result can only mean that the upload
        // was refused before sending.
        var http = new FakeHttp(_ => (200, "{}"));
        using var game = TestGame.Bare(
            new RunOptions { Http = http }.WithSettings("feedback.url=http://help.zorbel.example/api/v2/feedbackinsert")
        );
        Assert.False(game.Await(FeedbackNetwork.UploadData("{}")));
        Assert.Empty(http.Requests);
    }

    [Fact]
    public void Denied_access_to_the_pictures_leads_to_the_device_settings_and_back()
    {
        using var game = OpenForm(new RunOptions().WithSettings("picker.allowed=false"));
        game.Tap("/PictureCell").Tap("/OkBtn").Until("Send");
        Assert.Contains(game.PlatformCalls, call => (string?)call["action"] == "openSettings");
    }

    private static TestGame OpenForm(RunOptions? options = null)
    {
        var game = TestGame.InSettings(options);
        game.Tap("Contact Us").Until("Send").Wait(1);
        return game;
    }

    /// <summary>
    /// Writes a real PNG, picks it through the empty slot and returns its path. Single demands
    /// exactly one empty slot, so this fails once three pictures are in.
    /// </summary>
    private static string AddPicture(TestGame game, string name)
    {
        File.WriteAllBytes(
            game.Shell.ImageToPick = Path.Combine(game.DataFolder, name),
            Assets.Get<Sprite>(Icons.Gift).ToPng()
        );
        var slot = Scenes.FindAll<PictureCell>().Single(cell => !cell.HasPicture);
        game.Tap(slot.Node.ScreenCenter()).Until(() => slot.HasPicture).Frames(2);
        return game.Shell.ImageToPick;
    }

    private static Driver Submit(Driver game) => game.Tap("/EmailField").Type("me@zorbel.example").Tap("Send");
}
