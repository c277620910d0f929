namespace Zorbel.Platform;

/// <summary>The outcome of a login to the social network.</summary>
public sealed record SocialAccess(string UserId, string Token);
