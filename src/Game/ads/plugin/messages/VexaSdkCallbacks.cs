using VexaSdk.Scripts.Utils;

namespace VexaSdk.Scripts.Bridges;

/// <summary>Receives the plug-in's messages and raises the event that each one's type names.</summary>
public sealed partial class VexaSdkCallbacks : Component
{
    public static VexaSdkCallbacks? Instance { get; private set; }

    /// <summary>Called by name, with a JSON object. A faulty one throws, and the engine logs that and goes on.</summary>
    public void OnVexaCallback(string properties)
    {
        VexaLogger.D($"OnVexaCallback:{properties}");
        var message =
            VexaSdkUtils.Json2Dict(properties)
            ?? throw new FormatException("A message of the ad plug-in is no JSON object.");
        Routes.GetValueOrDefault(message.CallbackType())?.Invoke(message);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;
        Instance = this;
        Scenes.Persist(Node);
    }
}
