/// <summary>
/// Checks when the server's update prompt appears and that the game goes on after it.
/// ShowDialogIfNeed calls back once the player is done with the prompt, or at once if there is none
/// to show, so the tests count or flag that callback. A few frames pass before each call to let the
/// reply arrive.
/// </summary>
public sealed class UpdatePromptTests
{
    [Fact]
    public void A_prompt_comes_back_at_every_start_until_it_is_skipped()
    {
        using var server = new SharedServer().WithSample("update.json");
        using var game = TestGame.WithManagers(options: server.Options);
        var closed = 0;
        void Offer()
        {
            game.Frames(3);
            Managers.Updates.ShowDialogIfNeed(() => closed++);
        }

        Offer();
        game.Tap("Update").Until("Store page").Tap("Close").Wait(1);
        Assert.Equal(0, closed);
        game.Tap("Later").Until(() => closed == 1);
        Offer();
        // The second offer of the same run calls back without a prompt, making 2; after Skip even
        // a new start does so.
        Assert.Equal(2, closed);

        game.Restart();
        Offer();
        game.Tap("Skip").Until(() => closed == 3);
        game.Restart();
        Offer();
        Assert.Equal(4, closed);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"result":{"title":"No id"}}""")]
    [InlineData("""{"result":{"id":1,"buttons":"none"}}""")]
    public void An_unreadable_prompt_is_logged_and_holds_nobody_up(string reply)
    {
        using var game = TestGame.WithManagers(options: new ScriptedServer().Answer("GET checkUpdate", reply).Options);
        var wentOn = false;
        game.Frames(3);
        Managers.Updates.ShowDialogIfNeed(() => wentOn = true);
        Assert.True(wentOn);
        Assert.Contains(game.Log.Lines, line => line.StartsWith("Error:"));
    }
}
