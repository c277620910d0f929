namespace Zorbel.Platform;

/// <summary>The keyboard's sheet: Enter is Done; Escape, a tap beside it and Cancel answer null.</summary>
internal sealed partial class KeyboardSheet : Component
{
    private Answer<string?> _answer = null!;
    private InputField _field = null!;
    private string _text = "";

    public static void Show(string text, Action<string?> receive) =>
        PlatformScreens.Show(Layout(new KeyboardSheet { _answer = new(receive), _text = text }));

    protected override void OnStart()
    {
        _field.Value = _text;
        _field.Submitted += _ => Finish(_field.Value);
        _field.Focus();
    }

    private void Finish(string? text)
    {
        _answer.Give(text);
        Node.Destroy();
    }
}
