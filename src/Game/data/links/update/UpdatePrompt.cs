using Newtonsoft.Json;

/// <summary>What the server wants the update dialog to say and offer.</summary>
public sealed record UpdatePrompt(
    [property: JsonProperty(Required = Required.Always)] int Id,
    string? Title,
    string? Msg,
    IReadOnlyList<UpdatePrompt.Choice?>? Buttons
)
{
    /// <param name="Action">"update", "openUrl", "cancel" or "skip".</param>
    public sealed record Choice(string? Title, string? Action, string? Url = null);
}
