namespace Kelpo.Scripts;

/// <summary>A text of the chat.</summary>
public sealed class TeamMessageLog : TeamLog
{
    public TeamMessageStatus Status;
    public string Text = "";
}
