/// <summary>The attribution service's token for each event that it accepts. They are settings of the build.</summary>
public static class AdjustTokens
{
    public static IReadOnlyDictionary<string, string> Tokens => field ??= Attribution.EventTokens;

    public static string? Get(string key) => Tokens.GetValueOrDefault(key);
}
