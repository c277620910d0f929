/*
 * Passes text to the engine's log after putting the caller's file name in front. The file argument
 * is filled in at the call site when omitted, so a wrapper must pass its own caller's path on, or
 * the tag names the wrapper.
 */
using System.Runtime.CompilerServices;

/// <summary>Log lines tagged with the file that wrote them.</summary>
public static class LogUtils
{
    public static void Log(string text, [CallerFilePath] string file = "") => Zorbel.Engine.Log.Info(Tag(text, file));

    public static void Warning(string text, [CallerFilePath] string file = "") =>
        Zorbel.Engine.Log.Warning(Tag(text, file));

    public static void Error(string text, [CallerFilePath] string file = "") =>
        Zorbel.Engine.Log.Error(Tag(text, file));

    public static void LogFrame(
        string text,
        [CallerFilePath] string file = "",
        [CallerMemberName] string callerMember = ""
    ) => Zorbel.Engine.Log.Info($"[{NameOf(file)}.{callerMember}] {text} - frame:{Time.FrameCount}");

    private static string Tag(string text, string file) => $"[{NameOf(file)}] {text}";

    /// <summary>
    /// Drops folders and extension, so "ui/Shop.cs" tags a line with [Shop].
    /// </summary>
    private static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);
}
