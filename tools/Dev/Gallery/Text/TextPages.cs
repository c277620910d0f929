/*
 * Builds three gallery pages about text: effects and fitting, the scripts of many languages, and
 * input fields. Effects and Scripts return a node tree, while InputFields shows its own tree on
 * the stage, as it must then send focus and keys to a live field. All three lay out their rows
 * through Sheet. The two static styles are the base for most samples, which vary them using
 * with-expressions; these make a changed copy and leave the shared style as it was.
 */
namespace Zorbel.Dev;

internal static class TextPages
{
    private static readonly TextStyle OnColour = new TextStyle { Size = 44 }.Outlined(Color.Rgb(0x173F86));
    private static readonly TextStyle OnCream = new() { Size = 32, Color = Color.Rgb(0x6A3A16) };

    [GalleryPage("Text/Effects")]
    internal static Node Effects()
    {
        var gold = new TextGradient(Color.Rgb(0xFFF500), Color.Rgb(0xFFA10D));
        var soft = new TextShadow(Color.Black.WithAlpha(0.6f), new Vector2(0.04f, -0.08f), Softness: 0.05f);
        // Labels stand straight on the sheet, while Card rows give the text a box of fixed size.
        // The first three cards share a height of 76, so only the style and the length of the text
        // decide how it fits: size 40, then 60 for a longer sentence, then unwrapped with an
        // ellipsis. The two aligned cards are taller, 130 and 100, which leaves free room for the
        // alignment to show.
        return Sheet(
            Ui.Picture("Button", "Kit/button_green", 400, 146)
                .Holding(Ui.Label("Play", "Play", new TextStyle { Size = 76 }.Outlined(Color.Rgb(0x1D6210))).AtY(8)),
            Ui.Label("Outline", "Outline and drop 0123", OnColour),
            Ui.Label("Gradient", "Golden gradient", OnColour with { Gradient = gold }),
            Ui.Label(
                "Shadow",
                "Soft shadow",
                new TextStyle
                {
                    Size = 44,
                    HasShadow = true,
                    Shadow = soft,
                }
            ),
            Ui.Label("Faded", "Half faded", OnColour).Faded(0.5f),
            Ui.Label(
                "Tags",
                "<color=#9BEA48>Colour</color>, <size=150%>size</size>, <sprite=\"Kit/icon_star\"> sprite",
                OnColour
            ),
            Ui.Label("Revealed", "Visible characters", OnColour).With<Text>(text => text.VisibleCharacters = 11),
            Ui.Label("Posed", "Moving letters", OnColour).With<Text>(Wave),
            Card("Select boosters", OnCream with { Size = 40 }, 76),
            Card("This line shrinks until it fits on its own card", OnCream with { Size = 60 }, 76),
            Card(
                "A player's endless message is cut off at the least size, with an ellipsis",
                OnCream with
                {
                    Ellipsis = true,
                    Wrap = false,
                },
                76
            ),
            Card("<color=#FF0000>Markup off</color>", OnCream, 76, markup: false),
            Card(
                "Left and top, wrapping over as many lines as it takes.",
                OnCream with
                {
                    Align = TextAlign.Left,
                    VerticalAlign = TextVerticalAlign.Top,
                },
                130
            ),
            Card(
                "Right and bottom",
                OnCream with
                {
                    Align = TextAlign.Right,
                    VerticalAlign = TextVerticalAlign.Bottom,
                },
                100
            )
        );
    }

    [GalleryPage("Text/Scripts")]
    internal static Node Scripts()
    {
        (string Code, string Sample)[] samples =
        [
            ("vi", "Cấp độ tiếp theo"),
            ("tr", "Şimdi İğne Łódź"),
            ("ru", "Уровень 24"),
            ("kk", "Келесі деңгей"),
            ("el", "Επίπεδο 24"),
            ("th", "ด่านที่ 24"),
            ("hi", "हिन्दी स्तर 24"),
            ("bn", "বাংলা স্তর 24"),
            ("ja", "レベル24 骨直"),
            ("ko", "레벨 24 骨直"),
            ("zh-Hans", "第24关 骨直"),
            ("zh-Hant", "第24關 骨直"),
            ("ar", "المستوى 24!"),
            ("fa", "مرحلهٔ بعدی"),
            ("he", "שלב 24!"),
            ("ur", "اگلا مرحلہ"),
        ];
        // One code both names the label and sets the text's language. Each row calls this twice,
        // so the same sample appears outlined on the sheet and plain on a cream card.
        Node Sample(string code, string sample, TextStyle style) =>
            Ui.Label(code, sample, style).Sized(320, 64).With<Text>(text => text.Language = code);
        return Sheet([
            .. samples.Select(row =>
                Ui.Row(
                    "Row",
                    20,
                    Sample(row.Code, row.Sample, OnColour),
                    Ui.Picture("Card", "Kit/card_cream", 340, 68).Holding(Sample(row.Code, row.Sample, OnCream).AtY(3))
                )
            ),
        ]);
    }

    [GalleryPage("Text/InputFields")]
    internal static void InputFields(Stage stage)
    {
        // The height also chooses the kind of field: the default 88 gives a single line, while 220
        // is over 100 and gives a multiline one. The tuple assigns IsPassword before Value, so the
        // field is already a password field when its text arrives.
        Node Field(string value, float height = 88, bool password = false) =>
            Ui.Picture("Field", "Kit/card_cream", 600, height)
                .AsInput("Type here", OnCream with { Align = TextAlign.Left }, padding: 28, multiline: height > 100)
                .With<InputField>(input => (input.IsPassword, input.Value) = (password, value));

        stage.Show(
            Sheet(
                Field(""),
                Field("A line that is far longer than the field it stands in"),
                Field("secret", password: true),
                Field("Several lines,\nof which the last few letters are selected", 220).Into(out InputField focused)
            )
        );
        // Focus must come after Show and before the keys, because InputFeed.Key names no field to
        // receive them.
        focused.Focus();
        // Each Shift+Left extends the selection one character back. From the end of the text, 12
        // presses cover "are selected", which is 3 + 1 + 8 characters.
        for (var i = 0; i < 12; i++)
            InputFeed.Key(Key.Left, KeyModifiers.Shift);
        stage.ShotAfter = 0.3f;
    }

    private static void Wave(Text text)
    {
        // The index serves as an angle in radians, so neighbouring letters differ. The first
        // vector stays between 0.8 and 1.2 and the second within 8 up or down: letter 0 gets 1 and
        // 8, letter 1 about 1.17 and 4.3. No time enters the formula, so the poses are the same on
        // each run.
        for (var i = 0; i < text.CharacterCount; i++)
            text.SetPose(i, new CharacterPose(new Vector2(1 + 0.2f * MathF.Sin(i)), new Vector2(0, 8 * MathF.Cos(i))));
    }

    private static Node Card(string content, TextStyle style, float height, bool markup = true) =>
        Ui.Picture("Card", "Kit/card_cream", 640, height)
            .Holding(Ui.Label("Text", content, style).Stretch(20, 10, 20, 16).With<Text>(text => text.Markup = markup));

    /// <summary>Rows in the middle of the safe area, clear of a notch.</summary>
    private static Node Sheet(params Node[] rows) =>
        Ui.Fill("Sheet", Color.Rgb(0x3F9BF3))
            .Holding(Ui.Layer("SafeArea", Ui.Column("Rows", 8, rows)).With<SafeArea>());
}
