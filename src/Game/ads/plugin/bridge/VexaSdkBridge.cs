namespace VexaSdk.Scripts.Bridges;

/// <summary>The bridge of the platform that this build is for.</summary>
public sealed class VexaSdkBridge : VexaSdkAndroid;
