namespace Zorbel.Engine;

/// <summary>A box to type in, shown through the labels on its descendants "Text" and "Placeholder".</summary>
public sealed partial class InputField : Component
{
    private readonly EditBuffer _buffer = new();
    private string _composition = "";

    /// <summary>Raised whenever the text has changed, by the player or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    public string Value
    {
        get => _buffer.Value;
        set =>
            Edit(() =>
            {
                _buffer.SelectAll();
                Insert(value);
            });
    }

    public Text Label =>
        field ??= LabelNamed("Text") ?? throw new InvalidOperationException($"{Node.Name} has no label \"Text\".");

    public Text? Placeholder => field ??= LabelNamed("Placeholder");

    public bool Multiline { get; set; }

    /// <summary>The most UTF-16 units the field takes; 0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsPassword { get; set; }

    /// <summary>The caret's colour; without one it takes the text's.</summary>
    public Color? CaretColor { get; set; }

    public bool IsFocused => TextEntry.Current.Focused == this;

    public void Focus()
    {
        if (IsFocused || !Node.IsActiveInTree)
            return;
        TextEntry.Current.Focused?.Blur();
        TextEntry.Current.Focused = this;
        Show();
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        TextEntry.Current.Focused = null;
        _composition = "";
        Show();
        EditEnded?.Invoke(Value);
    }

    protected override void OnCreated()
    {
        Label.Markup = false;
        Label.Style = Label.Style.FixedAt(Label.FontSize) with { Wrap = Multiline };
        if (Label.Node.GetInChildren<InputCaret>() is null)
            Label.Node.AddChild(Ui.Layer("Caret").With<InputCaret>().NoTouch());
        Show();
    }

    protected override void OnDisabled() => Blur();

    private Text? LabelNamed(string name) =>
        Node.GetAllInChildren<Text>().FirstOrDefault(text => text.Node.Name == name);

    private void Insert(string text) => _buffer.Insert(text, CharacterLimit, Multiline);

    private void Edit(Action change)
    {
        var before = Value;
        change();
        Show();
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
