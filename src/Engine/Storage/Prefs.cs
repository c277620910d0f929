namespace Zorbel.Engine;

/// <summary>Small values kept on this device, saved at the end of the frame that changed them.</summary>
public static class Prefs
{
    private static PrefsStore Store => World.Service<PrefsStore>();

    /// <summary>Whether the last save failed, so that the latest changes are not on disk. It is tried again.</summary>
    public static bool IsFailingToSave => Store.IsFailing;

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] is int value ? value : fallback;

    /// <summary>A whole number too large for an int, such as a moment in Unix seconds; one kept as an int reads too.</summary>
    public static long GetLong(string key, long fallback = 0) =>
        Store[key] switch
        {
            long value => value,
            int value => value,
            _ => fallback,
        };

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

    /// <summary>Kept as an int while it fits, so that the file reads the same to a build that knows only ints.</summary>
    public static void SetLong(string key, long value) =>
        Store[key] = value is >= int.MinValue and <= int.MaxValue ? (int)value : value;

    public static void SetFloat(string key, float value) =>
        Store[key] = float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value));

    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void DeleteKey(string key) => Store[key] = null;

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes any change now instead of at the end of the frame.</summary>
    /// <returns>Whether every change, of the joined files too, is on disk.</returns>
    public static bool Save() => Store.SaveNow();

    /// <summary>
    /// Waits for the save that holds every change made so far, the one at the end of this frame or the next one when a
    /// save is still landing, and tells whether it put them on disk; it saves nothing by itself. A note that must be on
    /// disk before something leaves the device is changed first, and sent on only after this answers true.
    /// </summary>
    public static async Task<bool> Saved(CancellationToken token = default)
    {
        var landed = Store.Landed();
        if (!landed.IsCompleted)
            await Wait.Until(() => landed.IsCompleted, token);
        return landed.Result;
    }

    /// <summary>
    /// Writes a file of the data folder with the next save of the preferences. Everything joined until a save lands
    /// together with it or not at all, so that a killed process leaves all of it old or all of it new; a save that
    /// failed is tried again with the later changes. What a stop left half done is settled when the preferences are
    /// first read. A file joined twice is written with its later contents.
    /// </summary>
    public static void JoinWrite(string path, byte[] contents) => Store.Join(DataFiles.PathOf(path), contents);

    /// <summary>Deletes a file of the data folder with the next save, as <see cref="JoinWrite"/> writes one.</summary>
    public static void JoinDelete(string path) => Store.Join(DataFiles.PathOf(path), null);
}
