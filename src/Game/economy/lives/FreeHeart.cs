/// <summary>A life waiting in the heart bank.</summary>
/// <param name="SourceName">The team mate who sent it, if one did.</param>
public sealed record FreeHeart(FreeHeartType Type, string? SourceName);
