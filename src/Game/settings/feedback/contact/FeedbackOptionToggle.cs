/// <summary>A topic of the contact form, with a box to tick.</summary>
public sealed class FeedbackOptionToggle : Toggle
{
    public const string PATH = "Vumo/Feedback/OptionCell";

    /// <summary>
    /// Reads the label back, so the result is the localized wording that SetText put there, not its
    /// key.
    /// </summary>
    public string GetText() => Node.Require<Text>("Label").PlainText;

    /// <summary>
    /// A call with two strings picks the overload below, because a string does not convert to an
    /// object array.
    /// </summary>
    public void SetText(string key, object?[]? arguments = null) => Node["Label"].SetLocalizedString(key, arguments);

    public void SetText(string table, string key, params object?[] arguments) =>
        Node["Label"].SetLocalizedString(table, key, arguments);

    protected override void OnStart() => Changed += _ => Managers.Audio.PlayOneShot(AudioEffects.Click);

    [Template(PATH)]
    internal static Node Layout(FeedbackOptionToggle self)
    {
        // Made before the group because two places need the same node: OnMark and the box that
        // holds it.
        var tick = Ui.Picture("Checkmark", Icons.Done, 54).At(4, 4).Hidden();
        self.OnMark = tick;
        return Ui.Group(
                "OptionCell",
                Kit.Strip("Box", "Kit/field.png", 50, 50).Left().Holding(tick),
                Kit.Label("Label", "", Kit.StyleOn(Hue.Cream, 28) with { Align = TextAlign.Left })
                    .Sized(200, 64)
                    .Left(62)
            )
            .Mirrored()
            .Touchable();
    }
}
