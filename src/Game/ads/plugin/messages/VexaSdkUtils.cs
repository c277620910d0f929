namespace VexaSdk.Scripts.Utils;

public static class VexaSdkUtils
{
    /// <summary>The members of a JSON object; none for a missing text, and null for any other.</summary>
    public static Dictionary<string, object?>? Json2Dict(string? json) => json is null ? [] : JsonUtils.Parse(json);
}
