using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>Stands in for the phone's game service and its one cloud save, kept here in a file.</summary>
public static class GameService
{
    public const int Success = 0;
    public const int Failure = 1;

    private const string Service = "game-service";
    private const string FileName = "game_service_save.json";

    public static void Initialize(Action<bool> onSignedInResult) =>
        AnswerSignIn("initialize", "gameService.signedIn", onSignedInResult);

    public static void SignIn(Action<bool> onSignedInResult) =>
        AnswerSignIn("sign-in", "gameService.acceptsSignIn", onSignedInResult);

    /// <summary>Answers the result, the progress and the data. No save at all is a success with nothing in it.</summary>
    public static void LoadGameData(Action<int, int, byte[]> onGameDataLoaded)
    {
        PlatformLog.Write(Service, "load");
        var save = Device.Reachability == Reachability.None ? null : Read();
        StandIn.Later(() => onGameDataLoaded(save is null ? Failure : Success, save?.Progress ?? 0, save?.Data ?? []));
    }

    public static void SaveGameData(int progress, byte[] data, Action<int> onGameDataSaved)
    {
        PlatformLog.Write(Service, "save", new { progress, bytes = data.Length });
        var saved = DataFiles.WriteText(FileName, JsonConvert.SerializeObject(new Save(progress, data)));
        StandIn.Later(() => onGameDataSaved(saved ? Success : Failure));
    }

    public static void DeleteGameData()
    {
        PlatformLog.Write(Service, "delete");
        DataFiles.Delete(FileName);
    }

    private static void AnswerSignIn(string action, string setting, Action<bool> receive)
    {
        var signedIn = Settings.GetBool(setting);
        PlatformLog.Write(Service, action, new { signedIn });
        StandIn.Later(() => receive(signedIn));
    }

    private static Save? Read()
    {
        try
        {
            return DataFiles.ReadText(FileName) is { } text ? JsonConvert.DeserializeObject<Save>(text) : new(0, []);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return null;
        }
    }

    private sealed record Save(int Progress, byte[] Data);
}
