using System.Runtime.CompilerServices;

namespace Kelpo.Scripts.Utils;

/// <summary>Notes meant for an editor session; the game itself writes none of them.</summary>
public static class DebugEditorLogger
{
    public static void LogError(
        string logStr,
        bool isLog = true,
        bool isShowFrameCount = false,
        [CallerFilePath] string file = ""
    ) { }
}
