using Newtonsoft.Json.Linq;

public sealed partial class TestGame
{
    /// <summary>The reports that have reached the feedback service of the game's own server.</summary>
    public List<JObject> FeedbackReports =>
        Directory.Exists(FeedbackFolder)
            ? [.. Directory.GetFiles(FeedbackFolder, "*.json").Select(file => JObject.Parse(File.ReadAllText(file)))]
            : [];

    public string FeedbackFolder => Path.Combine(DataFolder, "server", "feedback");

    public static TestGame InSettings(RunOptions? options = null)
    {
        var game = WithManagers(level: 20, options);
        game.Await(SettingsDialog.Show(game.Canvas));
        return game;
    }
}
