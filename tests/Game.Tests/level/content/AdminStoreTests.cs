/*
 * Drives the level editor's client, AdminStore, against an in-memory EditorServer that the run
 * options put in place of the network. The store reports through callbacks; Login and Run turn
 * each into a task and let the game run until it completes. xUnit creates a new instance of the
 * class for each test, so request counts start at zero.
 */
using System.Text;
using Kelpo.Scripts.Admin;
using MessagePack;

public sealed class AdminStoreTests : IDisposable
{
    private readonly EditorServer _server = new();
    private readonly TestGame _game;

    public AdminStoreTests()
    {
        _game = TestGame.Bare(new RunOptions { Http = _server }.WithSettings("editor.url=http://editor.test/api/"));
        // Apart from the login, the server knows only paths with this project code, so it must be
        // set before the first request.
        Store.ProjectCode = "zorbel";
    }

    private static AdminStore Store => AdminStore.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Signing_in_keeps_the_token_private_and_across_runs()
    {
        Assert.Equal((false, "Email or Password cannot be empty"), Login(""));
        // The server answers a wrong password with 401, which reaches the caller as a failure
        // without text.
        Assert.Equal((false, null), Login("guess"));
        Assert.True(Login(EditorServer.Password).Ok);

        // After the reboot even a wrong password succeeds, which shows that the token came back
        // from storage and that no new login was sent.
        _game.Reboot();
        Assert.Equal((true, "Already logged in"), Login("guess"));
        Assert.DoesNotContain(_game.Log.Lines, line => line.ToString().Contains(EditorServer.Token));
        // Unix file modes do not exist on Windows, where reading them throws. Elsewhere only the
        // owner may read or write the token file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(DataFiles.PathOf("admin_token"))
            );
    }

    [Fact]
    public void A_designer_lists_downloads_and_uploads_puzzles()
    {
        Login(EditorServer.Password);
        Assert.True(Run(done => Store.DownloadFolders(done)));
        // The server lists two folders, but only folder 3 has the type main. The puzzles are then
        // loaded through GetFolderById and read from this variable, so both must give the same
        // object.
        var folder = Assert.Single(Store.GetAdminFoldersByType("main"));
        Assert.True(Run(done => Store.DownloadPuzzles(Store.GetFolderById(3), done)));
        var puzzle = Assert.Single(folder.AdminPuzzles);
        Assert.True(Run(done => Store.DownloadPuzzleData(puzzle, done)));
        Assert.Equal(
            ("Chapter", "Pile", "level"),
            (folder.EnName, puzzle.EnName, Encoding.UTF8.GetString(puzzle.PuzzleData!))
        );

        Assert.True(Run(done => Store.UploadPuzzle(puzzle, done)));
        // ConvertToJson prints binary as base64, so data holds the bytes of the downloaded text.
        // The mixed tags list must return to the server unchanged.
        Assert.Equal(
            """{"id":8,"name":{"en":"Pile"},"data":"bGV2ZWw=","attr":{"tags":["new",2]}}""",
            MessagePackSerializer.ConvertToJson(_server.LastBody)
        );

        // A new puzzle has no Id, so the form goes to createByFiles and the plain upload to the
        // POST route, whose reply supplies 9. The last form upload must then use updateByFiles/9.
        var draft = new AdminPuzzle { FolderId = 3 };
        FormSection[] form = [new("picture", "pixels"u8.ToArray(), "pile.png")];
        Assert.True(Run(done => Store.UploadPuzzleWithResources(draft, form, done)));
        Assert.Contains("filename=pile.png", Encoding.UTF8.GetString(_server.LastBody));
        Assert.True(Run(done => Store.UploadPuzzle(draft, done)));
        Assert.Equal(9, draft.Id);
        Assert.True(Run(done => Store.UploadPuzzleWithResources(draft, form, done)));

        // Folders and puzzles are already loaded, so both calls must succeed without another
        // request.
        var sent = _server.Requests;
        Assert.True(Run(done => Store.DownloadFolders(done)) & Run(done => Store.DownloadPuzzles(folder, done)));
        Assert.Equal(sent, _server.Requests);
    }

    [Fact]
    public void A_rejected_token_is_dropped_by_plain_requests_only()
    {
        var rejections = 0;
        Store.SetTokenErrorCallBack(() => rejections++);
        // The server accepts only its own token and answers this one with 401. The form upload
        // merely fails, while the plain download also signs out and runs the error callback once.
        Store.Token = "expired";

        Assert.False(Run(done => Store.UploadPuzzleWithResources(new AdminPuzzle(), [], done)));
        Assert.Equal((true, 0), (Store.IsLoggedIn, rejections));
        Assert.False(Run(done => Store.DownloadFolders(done)));
        Assert.Equal((false, 1), (Store.IsLoggedIn, rejections));
    }

    [Fact]
    public void A_second_request_is_refused_meanwhile_and_an_unreadable_reply_is_a_failure()
    {
        Login(EditorServer.Password);
        // The first call occupies the store, so the folder download is refused with false and the
        // upload gets no callback at all. Two requests remain: the login and the puzzle list,
        // whose HTML reply cannot be parsed and ends in false.
        Assert.False(
            Run(done =>
            {
                Store.DownloadPuzzles(new AdminFolder { Id = 4 }, done);
                Store.DownloadFolders(ok => Assert.False(ok));
                Store.UploadPuzzle(new AdminPuzzle(), _ => Assert.Fail("An ignored call has no answer."));
            })
        );
        Assert.Equal((2, true), (_server.Requests, Store.CheckValid()));
    }

    private (bool Ok, string? Text) Login(string password)
    {
        var result = new TaskCompletionSource<(bool, string?)>();
        Store.Login("ada@example.com", password, (ok, text) => result.SetResult((ok, text)));
        return _game.Await(result.Task);
    }

    /// <summary>
    /// Starts a callback operation and returns its answer. SetResult throws on a second call, so an
    /// operation that answers twice does not pass unnoticed.
    /// </summary>
    private bool Run(Action<Action<bool>> operation)
    {
        var result = new TaskCompletionSource<bool>();
        operation(result.SetResult);
        return _game.Await(result.Task);
    }
}
