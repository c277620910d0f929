/*
 * Photographs gallery pages into a folder. Create resolves the pattern to pages, and Run gives
 * each page a fresh Driver, shows it and saves a picture. A page that fails is reported and
 * skipped, but a LaunchException or GraphicsException ends the whole run.
 */
using System.CommandLine;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class ShotsCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var pattern = GalleryIndex.PatternArgument("PATTERN");
        var command = new Command("shots", "Saves the gallery's pages as PNG files and contact sheets.")
        {
            folder,
            pattern,
        };
        command.SetAction(parsed =>
            Run(syntax.Read(parsed), parsed.GetRequiredValue(folder), GalleryIndex.Find(parsed.GetValue(pattern)))
        );
        return command;
    }

    private static int Run(RunOptions options, string folder, List<Page> pages)
    {
        DataFolder.Prepare(folder);
        Sprite.WarmUp();
        var shots = new List<(string Name, string Path)>();
        foreach (var page in pages)
        {
            var path = Path.Combine(folder, FileNameOf(page));
            try
            {
                // The inner block disposes the driver before the page joins the list. Disposal
                // checks the log once more and can throw, and such a page must count as failed.
                using (var game = new Driver(page.Apply(options)))
                {
                    PageRun.Show(page, game);
                    game.Shot(path);
                }
                shots.Add((page.Name, path));
                Console.WriteLine(path);
            }
            catch (Exception error) when (error is not (LaunchException or GraphicsException))
            {
                Console.Error.WriteLine($"FAILED {page.Name}: {PageRun.Describe(error)}");
            }
        }

        if (shots.Count > 1)
            ContactSheets.Write(shots, folder).ForEach(Console.WriteLine);
        // One failed page is enough for exit code 1; an empty list of pages gives 0.
        return shots.Count == pages.Count ? 0 : 1;
    }

    /// <summary>
    /// Letters, digits and underscores stay, so "Shop/Day 2" becomes "Shop-Day-2.png".
    /// </summary>
    private static string FileNameOf(Page page) =>
        string.Concat(page.Name.Select(letter => char.IsLetterOrDigit(letter) || letter == '_' ? letter : '-'))
        + ".png";
}
