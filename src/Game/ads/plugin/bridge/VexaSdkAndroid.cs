namespace VexaSdk.Scripts.Bridges;

/// <summary>The bridge to the ad plug-in of the phone, or to its stand-in.</summary>
public class VexaSdkAndroid : VexaSdkCalls<VexaSdkAndroid>, IPluginBridge
{
    private static NativeObject AndroidPlugin => field ??= Connect();

    static object? IPluginBridge.Invoke(string method, object?[] arguments) => AndroidPlugin.Call(method, arguments);

    private static NativeObject Connect()
    {
        var plugin = NativeClasses.Named("com.vexa.android.ads.VexaSdk");
        InitCallbacks();
        return plugin;
    }
}
