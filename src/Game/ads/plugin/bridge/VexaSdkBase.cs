namespace VexaSdk.Scripts.Bridges;

public abstract class VexaSdkBase
{
    /// <summary>Creates the object to which the plug-in sends its messages.</summary>
    public static VexaSdkCallbacks InitCallbacks()
    {
        var receiver = Scenes.Root.AddChild(new Node("VexaSdkCallbacks")).Add<VexaSdkCallbacks>();
        if (VexaSdkCallbacks.Instance != receiver)
            Log.Error($"A scene has a {nameof(VexaSdkCallbacks)} of its own. Please remove it from the scene.");
        return receiver;
    }
}
