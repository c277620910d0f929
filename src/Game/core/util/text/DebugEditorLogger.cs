using System.Runtime.CompilerServices;

namespace Kelpo.Scripts.Utils;

/// <summary>Notes for whoever edits the game; a running game writes none of them.</summary>
public static class DebugEditorLogger
{
    public static void LogError(
        string logStr,
        bool isLog = true,
        bool isShowFrameCount = false,
        [CallerFilePath] string file = ""
    ) { }
}
