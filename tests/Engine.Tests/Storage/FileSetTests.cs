/*
 * Checks that a change of several files takes effect as a whole or not at all. Old and New
 * describe the folder before and after, with null for a file that does not exist. The main test
 * interrupts FileSet.Write at one step after another, lets FileSet.Settle clean up, and compares
 * what it finds with both states. The others block a move with a directory, or lay out staged
 * files by hand.
 */
namespace Zorbel.Engine.Tests;

public sealed class FileSetTests : WorldTest
{
    private static readonly string[] Names = ["prefs.json", "replaced", "created", "deleted"];

    /// <summary>
    /// Between them the entries cover a replaced, a created and a deleted file beside the leading
    /// prefs.json. The keys must match Names, since Same looks up each name in both dictionaries.
    /// </summary>
    private static readonly Dictionary<string, string?> Old = new()
    {
        ["prefs.json"] = "{\"old\": 1}",
        ["replaced"] = "old",
        ["created"] = null,
        ["deleted"] = "old",
    };

    private static readonly Dictionary<string, string?> New = new()
    {
        ["prefs.json"] = "{\"new\": 1}",
        ["replaced"] = "new",
        ["created"] = "new",
        ["deleted"] = null,
    };

    private static string PathOf(string name) => DataFiles.PathOf(name);

    [Fact]
    public void A_change_of_several_files_stopped_between_any_two_steps_is_settled_all_old_or_all_new()
    {
        var outcomes = new List<bool>();
        // There is no upper limit because the number of steps is not known here: the loop ends
        // once Write gets through without reaching stopAt.
        for (var stopAt = 0; ; stopAt++)
        {
            foreach (var (name, contents) in Old)
                Put(name, contents);

            var steps = 0;
            FileSet.BeforeEachStep = () =>
            {
                // With stopAt 3, steps 0, 1 and 2 run and the hook throws before the next one.
                if (steps++ == stopAt)
                    throw new Killed();
            };
            try
            {
                FileSet.Write(
                    PathOf("prefs.json"),
                    [.. New.Select(change => KeyValuePair.Create(PathOf(change.Key), Bytes(change.Value)))]
                );
                break;
            }
            catch (Killed) { }
            finally
            {
                // The hook is static. In the last round it has not thrown yet, so if left in place
                // it could go off in a later test.
                FileSet.BeforeEachStep = null;
            }

            FileSet.Settle(PathOf("prefs.json"));
            var found = Names.ToDictionary(name => name, Read);
            Assert.True(
                Same(found, Old) || Same(found, New),
                $"Stopped before step {stopAt}: {string.Join(", ", found)}"
            );
            outcomes.Add(Same(found, New));
            // Settling must also clear away staged and set-aside files, whichever way it decided.
            Assert.All(Directory.GetFiles(App.DataFolder), path => Assert.Contains(Path.GetFileName(path), Names));
        }

        // Both outcomes must occur, or the loop would not have stopped on both sides of the point
        // where the change becomes final.
        Assert.Contains(false, outcomes);
        Assert.Contains(true, outcomes);
        Assert.True(outcomes.Count > 10);
    }

    [Fact]
    public void A_file_that_cannot_be_moved_aside_leaves_every_file_as_it_was()
    {
        foreach (var (name, contents) in Old)
            Put(name, contents);
        // The inner directory keeps "deleted.prev" from being empty, so it cannot simply be
        // replaced when the old file is to be moved there.
        Directory.CreateDirectory(PathOf("deleted.prev/locked"));

        Assert.ThrowsAny<IOException>(() =>
            FileSet.Write(
                PathOf("prefs.json"),
                [.. New.Select(change => KeyValuePair.Create(PathOf(change.Key), Bytes(change.Value)))]
            )
        );

        Assert.True(Same(Names.ToDictionary(name => name, Read), Old));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.new"));
    }

    [Fact]
    public void A_pair_staged_by_an_earlier_version_is_put_in_place_when_its_leading_file_was_staged()
    {
        Put("prefs.json", "{\"old\": 1}");
        Put("store", "old");
        Put("store.next", "new");
        // Only "store" was staged, without the leading prefs.json, so the change does not count
        // and both old contents stay.
        FileSet.Settle(PathOf("prefs.json"));
        Assert.Equal(("{\"old\": 1}", "old"), (Read("prefs.json"), Read("store")));

        // Staged again, so that the second case does not depend on what the first Settle did with
        // the file.
        Put("store.next", "new");
        Put("prefs.json.next", "{\"new\": 1}");
        FileSet.Settle(PathOf("prefs.json"));
        Assert.Equal(("{\"new\": 1}", "new"), (Read("prefs.json"), Read("store")));
        Assert.Empty(Directory.GetFiles(App.DataFolder, "*.next"));
    }

    private static bool Same(Dictionary<string, string?> found, Dictionary<string, string?> expected) =>
        Names.All(name => found[name] == expected[name]);

    private static byte[]? Bytes(string? text) => text is null ? null : System.Text.Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// A missing file gives null and an empty one "", so the comparison can tell deletion from
    /// emptiness.
    /// </summary>
    private static string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    private static void Put(string name, string? contents)
    {
        if (contents is null)
            File.Delete(PathOf(name));
        else
            File.WriteAllText(PathOf(name), contents);
    }

    /// <summary>
    /// Not an IOException, so handlers for failed file access do not catch it.
    /// </summary>
    private sealed class Killed : Exception;
}
