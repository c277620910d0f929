/*
 * Shows the gallery's pages in one window, or only prints their names with --list. Browse holds
 * the window, the page index and the current options; for each turn it calls Show, which runs one
 * page in a game of its own until PageKeys has seen a key or the window closes. The key returned
 * changes the index or the options, and the next turn shows the result.
 */
using System.CommandLine;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class GalleryCommand
{
    private const string Keys =
        "Left and Right turn the page, Enter replays it, Up toggles a notch, Down changes the language.";

    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var name = GalleryIndex.PatternArgument("NAME");
        var list = new Option<bool>("--list") { Description = "Prints the pages' names instead." };
        var command = new Command("gallery", $"Shows every screen and widget in a window. {Keys}") { name, list };
        command.SetAction(parsed =>
        {
            var pages = GalleryIndex.Find(parsed.GetValue(name));
            if (parsed.GetValue(list))
                pages.ForEach(page => Console.WriteLine(page.Name));
            else
                Browse(pages, syntax.Read(parsed));
        });
        return command;
    }

    private static void Browse(List<Page> pages, RunOptions options)
    {
        // The first entry is the language that the run began with, null if none was set, so the
        // cycle comes back to it.
        string?[] languages = [options.Language, "de", "ja", "ar"];
        using var window = new GameWindow(options.Size);
        Console.WriteLine(Keys);
        // The step wraps at both ends and needs at least one page: with 5 pages, -1 becomes 4 and
        // 5 becomes 0.
        for (var index = 0; !window.IsClosed; index = (index + pages.Count) % pages.Count)
        {
            window.SetTitle($"{pages[index].Name} ({index + 1} of {pages.Count})");
            // Enter has no case, so the index and options stay and the same page starts anew.
            switch (Show(pages[index], options, window))
            {
                case Key.Left:
                    index--;
                    break;
                case Key.Right:
                    index++;
                    break;
                case Key.Up:
                    options = options with { Notch = !options.Notch };
                    break;
                case Key.Down:
                    // The last index matters when the run began with a listed language. With "de"
                    // the array is de, de, ja, ar: the first index would give 0 and then "de"
                    // again for ever, while the last gives 1 and goes on to "ja".
                    var next = (Array.LastIndexOf(languages, options.Language) + 1) % languages.Length;
                    options = options with { Language = languages[next] };
                    break;
            }
        }
    }

    /// <summary>Runs a page until one of the gallery's keys is pressed, and gives that key.</summary>
    private static Key Show(Page page, RunOptions options, GameWindow window)
    {
        using var game = new LenientDriver(page.Apply(options), Console.Error.WriteLine);
        Log.Guard(() => PageRun.Begin(page, game).Building.Forget());
        var keys = Scenes.Persist(new Node("Gallery")).Add<PageKeys>();
        // Returns after PageKeys has quit the app or the window was closed; in the second case
        // Pressed is still None.
        window.Run(game.World, game.CheckLog);
        return keys.Pressed;
    }

    private sealed class PageKeys : Component
    {
        public Key Pressed { get; private set; }

        protected override void OnFrame()
        {
            // While a text field has the focus, the keys belong to it. Once a key is recorded it
            // stays, so a later one cannot replace it.
            if (TextEntry.Current.Focused is not null || Pressed != Key.None)
                return;
            // Without a match Find gives the enum's default value, which the next check expects to
            // be None. If two keys go down in one frame, the earlier in this list wins.
            Pressed = Array.Find([Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter], Engine.Input.WasPressed);
            if (Pressed != Key.None)
                App.Quit();
        }
    }
}
