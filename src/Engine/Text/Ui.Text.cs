namespace Zorbel.Engine;

public static partial class Ui
{
    /// <summary>A text that follows the language. It is as large as its words until it is sized or stretched.</summary>
    public static Node Label(string name, Loc content, TextStyle style) =>
        Group(name)
            .With<Text>(text => text.Style = style)
            .With<LocalizedText>(binding => binding.Bind(content))
            .Fitted();

    /// <summary>Makes a node, usually a frame, an input field with the labels "Placeholder" and "Text".</summary>
    public static Node AsInput(
        this Node frame,
        Loc placeholder,
        TextStyle style,
        float padding = 20,
        bool multiline = false
    )
    {
        style = style with { VerticalAlign = multiline ? TextVerticalAlign.Top : TextVerticalAlign.Middle };
        var hint = style with { Color = style.Color.WithAlpha(0.5f) };
        Node Inside(Node label) => label.StretchX(padding).StretchY(multiline ? padding : 0).NoTouch();

        return frame
            .Touchable()
            .Holding(Inside(Label("Placeholder", placeholder, hint)), Inside(Label("Text", "", style)))
            .With<InputField>(input => input.Multiline = multiline);
    }
}
