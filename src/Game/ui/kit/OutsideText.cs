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

    /// <summary>Turns the label's markup off and gives it an ellipsis; again as words arrive, after any new style.</summary>
    internal void Guard()
    {
        Label.Markup = false;
        if (!Label.Style.Ellipsis)
            Label.Style = Label.Style with { Ellipsis = true };
    }
}
