namespace Zorbel.Platform;

/// <summary>The advertisement that an install is credited to; a part that is not known is empty.</summary>
public sealed record InstallSource(string Network, string Campaign, string Adgroup, string Creative);
