namespace Zorbel.Engine;

/// <summary>Small values kept on this device, saved at the end of the frame that changed them.</summary>
public static class Prefs
{
    private static PrefsStore Store => World.Service<PrefsStore>();

    public static bool HasUnsavedChanges => Store.IsDirty;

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

    /// <summary>
    /// The write of another file of the data folder, joined with that of any unsaved change, so that a killed process
    /// leaves both or neither. It is for <see cref="DataFiles.RunAsync"/>, and throws when it fails. A write that was
    /// stopped halfway is settled when the preferences are first read.
    /// </summary>
    public static Action JoinWrite(string path, byte[] contents) => Store.JoinWrite(DataFiles.PathOf(path), contents);
}
