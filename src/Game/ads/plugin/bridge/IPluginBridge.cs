namespace VexaSdk.Scripts.Bridges;

/// <summary>Carries a call to the ad plug-in, or answers in its place.</summary>
public interface IPluginBridge
{
    static abstract object? Invoke(string method, object?[] arguments);
}
