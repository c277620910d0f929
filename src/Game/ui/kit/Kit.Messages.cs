using Vumo;

public static partial class Kit
{
    private const float MessageHeight = 780;

    /// <summary>A dialog of one picture and one sentence, "TipsBg/Desc", over its buttons; a lone one is the main.</summary>
    public static Node Message(Loc title, string picture, Loc text, params Node[] buttons)
    {
        if (buttons is [var only])
            only.Main();
        return Dialog(
            title,
            MessageHeight,
            [MessageSheet(picture, text), .. buttons.Select(button => button.Bottom(52))]
        );
    }

    /// <summary>A message whose one button closes it.</summary>
    public static Node Message(DialogContent content, Loc title, string picture, Loc text, Loc button) =>
        Message(title, picture, text, Button("OkBtn", Hue.Green, button).OnClick(content.OnClickCloseButton));

    /// <summary>A white box to type in.</summary>
    public static Node Field(
        string name,
        Loc placeholder,
        float width,
        float height,
        int limit,
        bool multiline = false
    ) =>
        Ui.Picture(name, "Kit/field.png", width, height)
            .AsKitInput(placeholder, StyleOn(Hue.Cream, 32) with { Align = TextAlign.Left }, multiline: multiline)
            .With<InputField>(input => input.CharacterLimit = limit);

    /// <summary>Makes a field of a box to type in, as <see cref="Ui.AsInput"/> does, with a caret in the kit's blue.</summary>
    public static Node AsKitInput(
        this Node frame,
        Loc placeholder,
        TextStyle style,
        float padding = 20,
        bool multiline = false
    ) =>
        frame
            .AsInput(placeholder, style, padding, multiline)
            .With<InputField>(input => input.CaretColor = Hue.Blue.Bottom);

    /// <summary>The little landscape at the top of a sheet, 270 high, in which a message's picture stands.</summary>
    public static Node Stage() => Ui.Picture("Stage", "Kit/stage.png").Top(18).NoTouch();

    private static Node MessageSheet(string picture, Loc text) =>
        Sheet(
            height: 470,
            Stage(),
            Ui.Picture("Icon", picture, 240).Top(30),
            Body("Desc", text).Sized(530, 160).Bottom(14)
        );
}
