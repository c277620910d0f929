namespace Zorbel.Engine;

/// <summary>Small values kept on this device, saved at the end of the frame that changed them.</summary>
public static class Prefs
{
    private static PrefsStore Store => World.Service<PrefsStore>();

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    // JSON has one kind of number, so a whole float comes back from the file as an int.
    public static float GetFloat(string key, float fallback = 0) =>
        Store[key] switch
        {
            float value => value,
            int whole => whole,
            _ => fallback,
        };

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) =>
        Store[key] = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));

    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes any change now instead of at the end of the frame.</summary>
    public static void Save() => Store.SaveNow();
}
