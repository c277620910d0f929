/// <summary>A language as the string tables know it: by its culture code.</summary>
public sealed record Locale(string Code);
