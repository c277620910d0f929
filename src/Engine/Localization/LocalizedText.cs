namespace Zorbel.Engine;

/// <summary>Keeps the text on its node in step with an entry of the string tables.</summary>
public sealed class LocalizedText : Component
{
    private string? _shownLanguage;

    /// <summary>Raised after the text has been rewritten.</summary>
    public event Action<string>? Updated;

    public Loc Entry { get; private set; }

    public void Bind(Loc entry)
    {
        Entry = entry;
        Refresh();
    }

    public void Refresh()
    {
        _shownLanguage = Strings.Language;
        var value = Entry.ToString();
        Node.Require<Text>().Value = value;
        Updated?.Invoke(value);
    }

    protected override void OnEnabled()
    {
        Strings.LanguageChanged += FollowLanguage;
        FollowLanguage();
    }

    protected override void OnDisabled() => Strings.LanguageChanged -= FollowLanguage;

    private void FollowLanguage()
    {
        if (!Entry.IsLiteral && _shownLanguage != Strings.Language)
            Refresh();
    }
}
