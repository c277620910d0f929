namespace Zorbel.Dev;

/// <summary>Boots a game of its own for a page and puts the page on it.</summary>
public static class PageRun
{
    // A page may await a dialog's result, which never comes.
    private const float LongestBuild = 10;

    /// <summary>The game at the moment that the page wants to be seen.</summary>
    public static void Show(Page page, Driver game)
    {
        var (stage, building) = Begin(page, game);
        if (game.TryUntil(() => building.IsCompleted, LongestBuild))
            building.GetAwaiter().GetResult();
        game.Wait(stage.ShotAfter).Frames();
    }

    public static (Stage Stage, Task Building) Begin(Page page, Driver game)
    {
        game.StartManagers();
        if (page.Scene is { } scene)
            game.Open(scene);
        else
            game.Canvas.AddChild(Ui.Fill("Backdrop", Color.Rgb(0x2E4A8F)).NoTouch());

        PhoneCutouts.Show();
        var stage = new Stage(game.Canvas);
        return (stage, page.Build(stage));
    }

    /// <summary>A failure with the first frames of its trace, which are the ones that point at the fault.</summary>
    public static string Describe(Exception error) =>
        string.Join('\n', (error is StepFailedException ? error.Message : error.ToString()).Split('\n').Take(8));
}
