/*
 * Checks that preferences reach the disk at the end of a frame or at a quit, and that they survive
 * damage and failed saves. Boot ends the running world and starts another on the same data, so
 * values read after it come from the file. Saves are made to fail by directories placed under the
 * names that a save needs, and succeed again once these are deleted.
 */
using System.Globalization;

namespace Zorbel.Engine.Tests;

public sealed class PrefsTests : WorldTest
{
    private static string FilePath => DataFiles.PathOf("prefs.json");

    [Fact]
    public void Values_survive_a_quit_in_mid_frame_whatever_the_culture()
    {
        // German writes 0.1 as "0,1", which would break the file or the number if the culture had
        // a say.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        Prefs.SetInt("int", int.MinValue);
        Prefs.SetFloat("float", 0.1f);
        // A whole float may look like an integer in the file and must still be read as a float.
        Prefs.SetFloat("whole", 3);
        Prefs.SetString("date", "2026-03-11T12:00:00Z");
        Prefs.SetString("name", "\"語\"\n");
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");
        // A moment past the year 2038 in Unix seconds, and one before it, which an older build reads as an int.
        Prefs.SetLong("later", 2_200_000_000);
        Prefs.SetLong("now", 1_800_000_000);

        Boot();

        Assert.Equal((2_200_000_000L, 1_800_000_000L), (Prefs.GetLong("later"), Prefs.GetLong("now")));
        Assert.Equal(1_800_000_000, Prefs.GetInt("now"));

        Assert.Equal((int.MinValue, 0.1f, 3f), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetFloat("whole")));
        Assert.Equal(("2026-03-11T12:00:00Z", "\"語\"\n"), (Prefs.GetString("date"), Prefs.GetString("name")));
        Assert.False(Prefs.HasKey("gone"));
        // The key exists but holds a string, so the caller's default comes back.
        Assert.Equal(7, Prefs.GetInt("name", 7));
    }

    [Fact]
    public void A_change_is_saved_at_the_end_of_its_frame_for_the_owner_only()
    {
        Prefs.SetString("token", "secret");
        Assert.False(DataFiles.Exists("prefs.json"));

        Step();

        Assert.Contains("secret", DataFiles.ReadText("prefs.json"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, an array instead of an object, and sound JSON
    /// whose value is of no usable kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void A_damaged_file_is_set_aside_and_its_last_good_copy_used(string damage)
    {
        Prefs.SetInt("coins", 250);
        // The restart puts 250 on disk. The file is damaged before Prefs is used again, so the
        // first read afterwards has to meet the damage.
        Boot();
        File.WriteAllText(FilePath, damage);

        Assert.Equal(250, Prefs.GetInt("coins"));

        Step();
        Assert.Equal(damage, DataFiles.ReadText("prefs.json.damaged"));
        Assert.Contains("250", DataFiles.ReadText("prefs.json"));
    }

    [Fact]
    public void A_save_that_failed_is_made_up_for_at_the_quit()
    {
        var obstacle = Directory.CreateDirectory(FilePath + ".new.tmp");
        Prefs.SetInt("coins", 5);
        // Two frames but a single error: the failed save is not tried and reported again in each
        // frame.
        Step(2);
        Assert.Single(TakeErrors());

        obstacle.Delete();
        Boot();

        Assert.Equal(5, Prefs.GetInt("coins"));
    }

    [Fact]
    public void Saved_waits_for_the_frame_s_own_save_and_answers_false_at_once_while_saves_fail()
    {
        Prefs.SetInt("note", 1);
        var saved = Heard(Prefs.Saved());
        Assert.False(DataFiles.Exists("prefs.json"));
        // The answer needs frames to pass, and the test itself drives them, so waiting on the task
        // here would never end.
        Step(3);
        Assert.True(saved());
        Assert.Contains("note", DataFiles.ReadText("prefs.json"));

        var obstacle = Directory.CreateDirectory(FilePath + ".new.tmp");
        Prefs.SetInt("note", 2);
        saved = Heard(Prefs.Saved());
        Step(3);
        Assert.False(saved());
        Assert.Single(TakeErrors());

        // The next try is seconds away; a change meanwhile hears at once that it is not on disk.
        Prefs.SetInt("note", 3);
        saved = Heard(Prefs.Saved());
        Step(2);
        Assert.False(saved());

        obstacle.Delete();
        // Long enough for the next try to succeed, after which a new change is answered with true
        // again.
        Run(3);
        Prefs.SetInt("note", 4);
        saved = Heard(Prefs.Saved());
        Step(3);
        Assert.True(saved());
        Boot();
        Assert.Equal(4, Prefs.GetInt("note"));
    }

    // The answer once it has come, else null.
    private static Func<bool?> Heard(Task<bool> answer) =>
        () => answer.IsCompletedSuccessfully ? answer.GetAwaiter().GetResult() : null;

    /// <summary>
    /// The first obstacle stops the new contents of "state" from being staged, the second stops the
    /// old prefs.json from being moved aside.
    /// </summary>
    [Theory]
    [InlineData("state.new.tmp")]
    [InlineData("prefs.json.prev/locked")]
    public void Files_joined_with_a_save_that_fails_land_with_the_preferences_when_a_later_try_succeeds(string obstacle)
    {
        Prefs.SetInt("coins", 1);
        Prefs.JoinWrite("state", "old"u8.ToArray());
        // Puts a first version of both files on disk before the obstacle appears, so there is
        // something old to keep.
        Prefs.Save();
        var blocker = Directory.CreateDirectory(DataFiles.PathOf(obstacle));

        Prefs.SetInt("coins", 2);
        Prefs.JoinWrite("state", "paid"u8.ToArray());
        Step();
        // Changed while saves fail: it must join the waiting change rather than replace it, and
        // must not reach the disk without "paid".
        Prefs.SetInt("lives", 5);
        Run(2);

        Assert.True(Prefs.IsFailingToSave);
        Assert.Contains("Could not write state, prefs.json", Assert.Single(TakeErrors()));
        Assert.Equal(
            ("old", false),
            (DataFiles.ReadText("state"), DataFiles.ReadText("prefs.json")!.Contains("lives"))
        );

        (obstacle.Contains('/') ? blocker.Parent! : blocker).Delete(recursive: true);
        Run(2);
        Assert.False(Prefs.IsFailingToSave);
        Assert.Equal("paid", DataFiles.ReadText("state"));
        Boot();
        Assert.Equal((2, 5), (Prefs.GetInt("coins"), Prefs.GetInt("lives")));
    }

    [Fact]
    public void A_file_deleted_with_a_save_replaces_a_write_that_was_still_to_be_made()
    {
        DataFiles.WriteText("state", "old");
        Prefs.JoinWrite("state", "new"u8.ToArray());
        // The last request for a name wins, so "new" is never written and the old file goes too.
        Prefs.JoinDelete("state");
        Prefs.SetInt("signedOut", 1);

        Step();

        Assert.False(DataFiles.Exists("state"));
        // Joined files take a plain name; one with a folder is refused, though DataFiles itself
        // accepts such a path.
        Assert.Throws<ArgumentException>(() => Prefs.JoinWrite("deep/state", []));
    }
}
