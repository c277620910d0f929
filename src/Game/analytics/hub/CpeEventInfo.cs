/// <summary>A user-acquisition event, sent once per device when a counter and the login days are high enough.</summary>
/// <param name="Type">The counter, a <see cref="CpeEventType"/>.</param>
/// <param name="Token">An attribution event to send as well.</param>
public sealed record CpeEventInfo(string? Name, string? Type, string? Token, int Days, int Threshold);
