namespace Zorbel.Platform;

/// <summary>Carries the game's answer back to the app-open plug-in.</summary>
[NativeClass("com.zelvora.utils.AdCallBridge")]
internal sealed class OpenAdAnswers : NativeObject
{
    public OpenAdAnswers()
        : base("open-ad") => Does("setIntResult", call => Plugin.OnAnswered((int)call[0]!));

    private static OpenAdPlugin Plugin => (OpenAdPlugin)NativeClasses.Named(OpenAdPlugin.ClassName);
}
