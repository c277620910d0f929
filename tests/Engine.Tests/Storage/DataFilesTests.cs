/*
 * Checks that file operations keep their order and fail cleanly, and that logs stay bounded and
 * private. Writes made through DataFiles are compared with what lies on disk, partly by plain File
 * calls that bypass its queue. Obstacles are made with ordinary directories and file modes.
 */
using System.Runtime.Versioning;

namespace Zorbel.Engine.Tests;

public sealed class DataFilesTests : WorldTest
{
    [Fact]
    public void Operations_that_nobody_awaits_land_in_call_order_before_the_exit()
    {
        for (var i = 1; i <= 20; i++)
        {
            _ = DataFiles.WriteTextAsync("deep/state", $"{i}");
            _ = DataFiles.WriteTextAsync("doomed", $"{i}");
        }
        _ = DataFiles.DeleteAsync("doomed");

        // None of the tasks was awaited, so the restart itself has to finish the queue before the
        // files are looked at.
        Boot();

        Assert.Equal("20", File.ReadAllText(DataFiles.PathOf("deep/state")));
        Assert.False(File.Exists(DataFiles.PathOf("doomed")));
    }

    [Fact]
    public void A_read_sees_the_writes_before_it_and_a_compound_operation_is_not_overtaken()
    {
        using var laterWriteIsQueued = new ManualResetEventSlim();
        // The operation holds the queue until "second" is waiting behind it. Its inner WriteText
        // must then run as part of it; if that were queued at the end, "first" would land last.
        _ = DataFiles.RunAsync(() =>
        {
            laterWriteIsQueued.Wait();
            return DataFiles.WriteText("state", "first");
        });
        _ = DataFiles.WriteTextAsync("state", "second");
        laterWriteIsQueued.Set();

        Assert.Equal("second", DataFiles.ReadText("state"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_old_file()
    {
        DataFiles.WriteText("state", "old");
        // A directory under the name of the temporary file makes the write fail before the old
        // file is touched.
        Directory.CreateDirectory(DataFiles.PathOf("state.tmp"));

        Assert.False(DataFiles.WriteText("state", "new"));

        Assert.Equal("old", DataFiles.ReadText("state"));
        Assert.Contains("state", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void A_full_log_keeps_its_newest_lines_within_its_bound()
    {
        var log = new RollingLog(DataFiles.PathOf("test.log"), maxBytes: 100);
        // The lines come to 1,690 bytes in all, far over the bound, so older ones have to go. Two
        // files remain, each of 1 to 100 bytes.
        for (var i = 0; i < 200; i++)
            log.Append($"line {i}");

        Assert.EndsWith("line 199\n", DataFiles.ReadText("test.log"));
        Assert.All(new DirectoryInfo(App.DataFolder).GetFiles(), file => Assert.InRange(file.Length, 1, 100));
        Assert.Equal(2, Directory.GetFiles(App.DataFolder).Length);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_log_is_readable_by_its_owner_only_also_when_an_older_build_made_it_readable_by_all()
    {
        // The attribute only informs the platform analyzer; this return is what keeps the Unix
        // calls from running on Windows.
        if (OperatingSystem.IsWindows())
            return;
        var path = DataFiles.PathOf("test.log");
        new RollingLog(path).Append("new");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        File.WriteAllText(path + ".old", "older");
        File.SetUnixFileMode(path + ".old", UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);
        // A new log on existing files must narrow the modes of both and still append, so "new"
        // stays in front of "again".
        new RollingLog(path).Append("again");
        Assert.All(
            [path, path + ".old"],
            file => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file))
        );
        Assert.Equal("new\nagain\n", DataFiles.ReadText("test.log"));
    }
}
