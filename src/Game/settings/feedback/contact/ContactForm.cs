/// <summary>The fields of a contact form, which the game's dialog and the framework's panel share.</summary>
public sealed class ContactForm : Component
{
    public const int DESCRIBETION_MAX_LENGTH = 990;
    public const int EMAILE_MAX_LENGTH = 100;
    public const float Height = 1130;

    /// <summary>
    /// Two option columns of 536 / 2 = 268 with no spacing between them fill this width exactly.
    /// </summary>
    private const float FieldWidth = 536;
    private const float SheetHeight = 836;

    /// <summary>
    /// Holds the toggles in the order their keys were given, which is also the order of the chosen
    /// options in a message.
    /// </summary>
    private readonly List<FeedbackOptionToggle> _options = [];
    private Node _optionsNode = null!;
    private Node _pictureNode = null!;
    private InputField _describeField = null!;
    private InputField _emailField = null!;

    public static IReadOnlyList<string> Topics =>
        ["Feedback-Bug", "Feedback-Levels", "Feedback-Purchase", "Feedback-Ads", "Feedback-Idea", "Feedback-Other"];

    public static Loc Title => new(StringTables.Setting, "Setting-ContactUs");

    public Node PictureNode => _pictureNode;

    /// <summary>
    /// Built anew on each read, so a message already taken does not change when the player edits
    /// the form afterwards.
    /// </summary>
    public ContactMessage Message => new(GetSelectedOptions(), _describeField.Value, _emailField.Value);

    /// <summary>The cream sheet behind the fields.</summary>
    public static Node Sheet() => Kit.Sheet(SheetHeight);

    /// <summary>A scroll view of the fields, to lie over <see cref="Sheet"/>.</summary>
    public static Node Fields(string name)
    {
        // The component must exist before the column is built, because each Into below stores a
        // node or field in it. It joins the tree only later, through fields.Add.
        var self = new ContactForm();
        var content = Ui.Column(
                "Content",
                spacing: 8,
                Heading("Feedback-Topic"),
                Ui.Grid("Options", columns: 2, cell: new Vector2(FieldWidth / 2, 72), spacing: Vector2.Zero)
                    .Into(out self._optionsNode),
                Kit.Field(
                        "DescribeField",
                        Entry("Feedback-Describe"),
                        FieldWidth,
                        152,
                        DESCRIBETION_MAX_LENGTH,
                        multiline: true
                    )
                    .Into(out self._describeField),
                Heading("Feedback-Screenshots"),
                Ui.Row("PicturePart", spacing: 16)
                    .Sized(FieldWidth, 168)
                    .Aligned(Alignment.Left)
                    .Into(out self._pictureNode),
                Heading("Feedback-Email"),
                Kit.Field("EmailField", Entry("Feedback-EmailHint"), FieldWidth, 76, EMAILE_MAX_LENGTH)
                    .Into(out self._emailField)
            )
            .Padded(new Insets(0, 10));
        // The scroll view is 836 - 12 = 824 high, a little less than the sheet it lies on.
        var fields = Ui.Scroll(name, content).Sized(Kit.InsetWidth, SheetHeight - 12).Top(116);
        fields.Add(self);
        // Children without an InputField are listed themselves. For an input field its inner
        // children are listed instead, so the field's own node stays out of the list.
        fields.Add<RectHorizontalMirror>().MirrorNodeList =
        [
            .. content.Children.Where(child => child.Get<InputField>() is null),
            .. content.GetAllInChildren<InputField>().SelectMany(input => input.Node.Children),
        ];
        return fields;
    }

    public static Node SubmitButton(string name) => Kit.Button(name, Hue.Green, Entry("Feedback-Submit")).Bottom(46);

    /// <summary>
    /// Adds to the toggles already there, so a second call with the same keys would show each topic
    /// twice. The grid from Fields must exist by then, as the toggles are spawned in it.
    /// </summary>
    public void ShowTopics(IEnumerable<string> keys) => _options.AddRange(keys.Select(CreateOptionToggle));

    private static Loc Entry(string key) => new(StringTables.Vumo, key);

    private static Node Heading(string key) => SettingsKit.RowText("Heading", Entry(key), 30).Sized(FieldWidth, 46);

    private FeedbackOptionToggle CreateOptionToggle(string key)
    {
        var option = Assets.Spawn(FeedbackOptionToggle.PATH, _optionsNode).Require<FeedbackOptionToggle>();
        option.SetText(key);
        return option;
    }

    /// <summary>
    /// With the first and fourth of six topics ticked, this gives two texts in that order. With
    /// none ticked the list is empty, and the message then needs a description to count as having
    /// content.
    /// </summary>
    private List<string> GetSelectedOptions() =>
        [.. _options.Where(option => option.IsOn).Select(option => option.GetText())];
}
