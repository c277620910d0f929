using Newtonsoft.Json;

namespace Zorbel.Platform;

/// <summary>The phone's map of named values, each put by a method for its exact type.</summary>
[NativeClass("android.os.Bundle")]
internal sealed class ValueBundle : NativeObject
{
    public ValueBundle()
    {
        Puts<string>("putString");
        Puts<int>("putInt");
        Puts<long>("putLong");
        Puts<float>("putFloat");
        Puts<double>("putDouble");
        Puts<bool>("putBoolean");
    }

    [JsonExtensionData]
    public Dictionary<string, object?> Values { get; } = [];

    private void Puts<T>(string method) => Does(method, call => Values[(string)call[0]!] = (T?)call[1]);
}
