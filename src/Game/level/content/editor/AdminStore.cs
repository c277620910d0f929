/*
 * Fetches folders, puzzles and puzzle data from the editor server and uploads puzzles to it.
 * ProjectCode and a login must be in place first; then DownloadFolders fills AdminFolders,
 * DownloadPuzzles fills one folder's list, and DownloadPuzzleData fills one puzzle's bytes.
 * Results land in those objects, while the callback tells only whether the call succeeded. Each
 * operation builds its path from FoldersPath and hands its request to Start.
 */
using MessagePack;

namespace Kelpo.Scripts.Admin;

/// <summary>A client of the server on which level designers keep their puzzles. The game itself never calls it.</summary>
/// <remarks>One request runs at a time; the puzzle operations ignore a call that is not <see cref="CheckValid">valid</see>.</remarks>
public sealed partial class AdminStore
{
    private static AdminStore? _instance;

    public static AdminStore Instance => _instance ??= new AdminStore();

    /// <summary>
    /// Part of each folder and puzzle path; while it is empty, CheckValid refuses.
    /// </summary>
    public string ProjectCode { get; set; } = "";

    /// <summary>Null until they have been downloaded.</summary>
    public List<AdminFolder>? AdminFolders { get; private set; }

    /// <summary>
    /// Escaping keeps the code a single path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    private string FoldersPath => $"v1/{Uri.EscapeDataString(ProjectCode)}/folder";

    public bool CheckValid() => !isLoading && ProjectCode.Length > 0 && IsLoggedIn;

    /// <summary>
    /// Null finds the folders that have no type. Before the download the result is an empty list,
    /// not null.
    /// </summary>
    public List<AdminFolder> GetAdminFoldersByType(string? type) =>
        AdminFolders?.FindAll(folder => folder.Type == type) ?? [];

    public AdminFolder? GetFolderById(int id) => AdminFolders?.Find(folder => folder.Id == id);

    /// <summary>
    /// Unlike the puzzle operations, this calls back with false when the store is not valid. An
    /// empty list does not count as downloaded and is requested again. A new download replaces the
    /// folder objects, and with them the puzzles already listed in them.
    /// </summary>
    public void DownloadFolders(Action<bool>? callback, bool force = false)
    {
        if (!CheckValid())
            callback?.Invoke(false);
        else if (!force && AdminFolders is { Count: > 0 })
            callback?.Invoke(true);
        else
            Start(
                Send(HttpMethod.Get, FoldersPath),
                callback,
                Json(json => AdminFolders = [.. json.GetProperty("folders").EnumerateArray().Select(AdminJson.Folder)])
            );
    }

    public void DownloadPuzzles(AdminFolder? folder, Action<bool>? callback, bool force = false)
    {
        if (!Accepts(folder, callback))
            return;
        if (!force && folder.AdminPuzzles.Count > 0)
        {
            callback?.Invoke(true);
            return;
        }

        // Each puzzle read here is given this folder's id, from which the later data and upload
        // paths are built.
        Start(
            Send(HttpMethod.Get, $"{PuzzlesPath(folder.Id)}?pn=1&ps=999"),
            callback,
            Json(json =>
                folder.AdminPuzzles = [
                    .. json.GetProperty("data").EnumerateArray().Select(item => AdminJson.Puzzle(item, folder)),
                ]
            )
        );
    }

    public void DownloadPuzzleData(AdminPuzzle? puzzle, Action<bool>? callback)
    {
        if (!Accepts(puzzle, callback))
            return;
        Start(
            Send(HttpMethod.Get, $"{PuzzlesPath(puzzle.FolderId)}/{puzzle.Id}/data"),
            callback,
            reply =>
            {
                // The bytes are kept as they came, with no parsing, so a successful reply is
                // enough.
                puzzle.PuzzleData = reply.Bytes;
                return true;
            }
        );
    }

    public void UploadPuzzle(AdminPuzzle? puzzle, Action<bool>? callback)
    {
        if (!Accepts(puzzle, callback))
            return;
        var path = PuzzlesPath(puzzle.FolderId);
        // Serialized before the request starts, so a later change to the puzzle does not reach
        // this upload.
        var body = Body(
            MessagePackSerializer.Serialize(puzzle, AdminGeneratedResolver.Options),
            "application/octet-stream"
        );
        // Id 0 creates the puzzle and takes the id from the reply, so that the next upload updates
        // it: after a reply with id 42, the path ends in "/puzzle/42".
        if (puzzle.Id != 0)
            Start(Send(HttpMethod.Put, $"{path}/{puzzle.Id}", body), callback);
        else
            Start(
                Send(HttpMethod.Post, path, body),
                callback,
                Json(json => puzzle.Id = AdminJson.Id(json.GetProperty("puzzle")))
            );
    }

    public void UploadPuzzleWithResources(
        AdminPuzzle? puzzle,
        IReadOnlyList<FormSection>? formData,
        Action<bool>? callback
    )
    {
        // The second check runs only if the first passes, so the callback hears of a refusal once
        // at most.
        if (!Accepts(puzzle, callback) || !Accepts(formData, callback))
            return;
        var action = puzzle.Id == 0 ? "createByFiles" : $"updateByFiles/{puzzle.Id}";
        Start(SendForm($"{PuzzlesPath(puzzle.FolderId)}/{action}", formData), callback);
    }

    private string PuzzlesPath(int folderId) => $"{FoldersPath}/{folderId}/puzzle";
}
