namespace Zorbel.Server;

/// <summary>The contents of update.json; the texts are keyed by locale code.</summary>
internal sealed record UpdatePrompt(int Id, Dictionary<string, UpdatePrompt.Text> Texts, Version? Version = null)
{
    public sealed record Text(string Title, string Msg, IReadOnlyList<Button> Buttons);

    public sealed record Button(string Title, string Action, string? Url = null);
}
