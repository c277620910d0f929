/// <summary>What a contact form has to tell the player, on a dialog of the game or on a panel of the framework.</summary>
public sealed record FeedbackNote(string Key, string PictureName, string ButtonKey)
{
    public static readonly FeedbackNote Sent = new("Feedback-Success", "img_sent", "Button-OK");
    public static readonly FeedbackNote NotSent = new("Feedback-Fail", "img_not_sent", "Button-OK");
    public static readonly FeedbackNote NoAccess = new(
        "Feedback-Permission",
        "img_gallery_locked",
        "Feedback-OpenSettings"
    );

    public string Picture => $"Vumo/Feedback/Sprite/{PictureName}.png";

    private Loc Title => new(StringTables.Vumo, $"{Key}Title");

    private Loc Text => new(StringTables.Vumo, $"{Key}Content");

    public Node AsDialog(Vumo.DialogContent content) => Kit.Message(content, Title, Picture, Text, new Loc(ButtonKey));

    /// <summary>The note as the framework shows it, with a button "OkButton" that closes it.</summary>
    public Node AsFrameworkDialog() =>
        Kit.Message(Title, Picture, Text, Kit.Button("OkButton", Hue.Green, new Loc(ButtonKey)).Closes());
}
