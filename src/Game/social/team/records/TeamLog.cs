using Newtonsoft.Json;

namespace Kelpo.Scripts;

/// <summary>A line of the chat: a join or a removal, and the base of texts and pass notes.</summary>
[JsonConverter(typeof(TeamLogConverter))]
public class TeamLog : TeamMessage
{
    public LogCode Code;

    /// <summary>The member whom the line is about.</summary>
    public string Name = "";
}
