/*
 * Answers sign-in, load, save and delete calls by name, keeping one save as JSON in a data file.
 * The constructor binds each name to a static method and casts the arguments by position. Each
 * method does its work and logs within the call, then hands the result to the listener through
 * StandIn.Later, so a listener never runs inside the call that passed it. Deleting has no
 * listener.
 */
using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>Stands in for the phone's game service and its one cloud save, kept here in a file.</summary>
[NativeClass("com.zelvora.pgs.GoogleGameService")]
public sealed class GameService : NativeObject
{
    public const int Success = 0;
    public const int Failure = 1;

    private const string Service = "game-service";
    private const string FileName = "game_service_save.json";

    public GameService()
    {
        // The listener is the second argument here but the first in signIn.
        Does("initialize", call => AnswerSignIn("initialize", "gameService.signedIn", (SignInResultListener)call[1]!));
        Does("signIn", call => AnswerSignIn("signIn", "gameService.acceptsSignIn", (SignInResultListener)call[0]!));
        Does("loadGameData", call => Load((GameDataLoadedListener)call[0]!));
        Does("saveGameData", call => Store(new((int)call[0]!, (byte[])call[1]!), (GameDataSavedListener)call[2]!));
        Does("deleteGameData", _ => Delete());
    }

    public delegate void SignInResultListener(bool signedIn);

    /// <summary>No save at all is a success with nothing in it.</summary>
    public delegate void GameDataLoadedListener(int result, int progress, byte[] data);

    public delegate void GameDataSavedListener(int result);

    private static void AnswerSignIn(string action, string setting, SignInResultListener onSignedInResult)
    {
        var signedIn = Settings.GetBool(setting);
        PlatformLog.Write(Service, action, new { signedIn });
        StandIn.Later(() => onSignedInResult(signedIn));
    }

    private static void Load(GameDataLoadedListener onGameDataLoaded)
    {
        PlatformLog.Write(Service, "load");
        // Null means failure, not an empty save: offline gives (Failure, 0, []), while a missing
        // file gives (Success, 0, []). The file is read now, so a save made before the listener
        // runs is not in the answer.
        var save = Device.Reachability == Reachability.None ? null : Read();
        StandIn.Later(() => onGameDataLoaded(save is null ? Failure : Success, save?.Progress ?? 0, save?.Data ?? []));
    }

    private static void Store(Save save, GameDataSavedListener onGameDataSaved)
    {
        PlatformLog.Write(Service, "save", new { progress = save.Progress, bytes = save.Data.Length });
        var saved = DataFiles.WriteText(FileName, JsonConvert.SerializeObject(save));
        StandIn.Later(() => onGameDataSaved(saved ? Success : Failure));
    }

    private static void Delete()
    {
        PlatformLog.Write(Service, "delete");
        DataFiles.Delete(FileName);
    }

    private static Save? Read()
    {
        try
        {
            return DataFiles.ReadText(FileName) is { } text ? JsonConvert.DeserializeObject<Save>(text) : new(0, []);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            // Unreadable text must not become an empty save, or the caller would take it for a
            // player without progress.
            return null;
        }
    }

    private sealed record Save(int Progress, byte[] Data);
}
