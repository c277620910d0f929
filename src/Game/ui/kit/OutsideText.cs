/// <summary>
/// A label for words from outside the game: what another player or the server wrote, such as names, team names and
/// chat. They are shown as written, tags and braces included, and end in an ellipsis where they meet its width.
/// </summary>
public sealed class OutsideText : Component
{
    public Text Label => Node.Require<Text>();

    /// <summary>Taken as they are: never a format string, a key of a string table or markup.</summary>
    public string Words
    {
        get => Label.Value;
        set
        {
            Guard();
            Label.Value = value;
        }
    }

    // Again as words come, since a style given in between may have dropped the ellipsis.
    internal void Guard()
    {
        Label.Markup = false;
        if (!Label.Style.Ellipsis)
            Label.Style = Label.Style with { Ellipsis = true };
    }
}
