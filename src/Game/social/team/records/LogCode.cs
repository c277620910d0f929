namespace Kelpo.Scripts;

/// <summary>What a log line of the chat says; texts from the server carry none.</summary>
public enum LogCode
{
    None = 0,
    Join = 1,
    KickOut = 2,

    /// <summary>On the texts that the player sends.</summary>
    Message = 3,
}
