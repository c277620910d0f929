namespace Zorbel.Platform;

/// <summary>Who the player proved to be, with the ticket that lets the game bind its account to them.</summary>
internal sealed record Identity(string Ticket, string Uid, string Name, string Picture);
