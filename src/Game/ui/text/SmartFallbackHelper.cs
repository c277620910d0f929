/// <summary>Sets a text that would mix fonts in one font that has all of its characters.</summary>
public sealed class SmartFallbackHelper : Component
{
    private Text _textComponent = null!;
    private Font _originalFont = null!;
    private Font[] _originalFallbacks = [];

    protected override void OnCreated()
    {
        _textComponent = Node.Require<Text>();
        _originalFont = _textComponent.Font;
        _originalFallbacks = [.. _originalFont.Fallbacks];
    }

    protected override void OnEnabled() => _textComponent.Changed += ChooseFont;

    protected override void OnStart() => ChooseFont();

    protected override void OnDisabled() => _textComponent.Changed -= ChooseFont;

    // The choice depends on the characters alone, never on the font in use, so an unchanged text settles.
    private void ChooseFont()
    {
        var text = _textComponent.PlainText;
        _textComponent.Font =
            _originalFallbacks.Prepend(_originalFont).FirstOrDefault(font => font.HasCharacters(text)) ?? _originalFont;
    }
}
