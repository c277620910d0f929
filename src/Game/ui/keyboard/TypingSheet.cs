using System.Globalization;
using Vumo;
using Zorbel.Platform;

/// <summary>
/// The sheet in which a player types a line, in the game's own look: a cream card that rises from the bottom with the
/// field and its caret, Cancel and Done, and, for a text with a longest length, a title and a counter that turns red
/// beyond it.
/// Enter is Done; Escape, a tap beside it and Cancel answer null.
/// </summary>
public sealed class TypingSheet : Component
{
    private Action<string?> _answer = null!;
    private InputField _field = null!;
    private Node _card = null!;
    private Text? _count;
    private int _limit;
    private Loc? _title;
    private Func<string, Loc?>? _refusal;
    private Vumo_Toast? _toast;
    private string _text = "";
    private bool _isAnswered;

    /// <summary>For <see cref="OnScreenKeyboard.Open"/>: the sheet, holding the text, that answers once.</summary>
    public static Node Build(string text, Action<string?> answer) =>
        Build(text, answer, limit: 0, title: null, refusal: null);

    /// <summary>
    /// For <see cref="OnScreenKeyboard.Open"/>: the sheet under a gold <paramref name="title"/> across its top edge,
    /// with a counter of the text's length, trimmed, against <paramref name="limit"/>. Done with a text, trimmed, that
    /// <paramref name="refusal"/> answers with words keeps the text in the sheet and shows the words in a toast.
    /// </summary>
    public static Func<string, Action<string?>, Node> Counting(int limit, Loc title, Func<string, Loc?> refusal) =>
        (text, answer) => Build(text, answer, limit, title, refusal);

    private static Node Build(string text, Action<string?> answer, int limit, Loc? title, Func<string, Loc?>? refusal)
    {
        var sheet = new TypingSheet
        {
            _answer = answer,
            _text = text,
            _limit = limit,
            _title = title,
            _refusal = refusal,
        };
        var root = Ui.Layer("KeyboardSheet")
            .Faded(0)
            .Holding(
                Ui.Fill("Shade", Vumo.Dialog.DefaultMaskColor with { A = 0.55f }).OnClick(() => sheet.Finish(null))
            )
            .Holding(Card(sheet).Into(out sheet._card))
            .RunBy(sheet);
        sheet._field = sheet._card.Require<InputField>("Field");
        sheet._count = sheet._card.Find("Count/Text")?.Get<Text>();
        return root;
    }

    protected override void OnStart()
    {
        _field.Value = _text;
        _field.Submitted += _ => Done();
        _field.Changed += ShowCount;
        ShowCount(_text);
        _field.Focus();
        Node.Require<CanvasGroup>().TweenFade(1, 0.12f).InRealTime();
        var restingY = _card.AnchoredPosition.Y;
        _card.AtY(restingY - 160).TweenAnchoredY(restingY, 0.24f).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) && PlatformScreens.Showing.LastOrDefault() == Node)
            Finish(null);
    }

    private void ShowCount(string text)
    {
        if (_count is null)
            return;
        var length = text.Trim().Length;
        _count.Value = string.Create(CultureInfo.InvariantCulture, $"{length}/{_limit}");
        _count.Style = _count.Style with { Color = length > _limit ? Hue.Red.Lip : Kit.Ink };
    }

    private static Node Card(TypingSheet sheet)
    {
        // A title lies across the card's top edge, and what is under it moves down by the half that is inside.
        var titleRoom = sheet._title is null ? 0 : 22;
        var height = (sheet._limit > 0 ? 352 : 300) + titleRoom;
        return Kit.Card(
                "Card",
                Hue.Cream,
                710,
                height,
                sheet._title is { } title ? Kit.Badge("Title", Hue.Gold, title, 56, 300).AtY(height / 2f) : null,
                Kit.Field("Field", SystemSheet.Words("Keyboard-Placeholder"), 640, 104, limit: 0).Top(36 + titleRoom),
                sheet._limit > 0
                    ? Kit.Plate(
                            "Count",
                            150,
                            44,
                            Kit.Label("Text", "", Kit.StyleOn(Hue.Cream, 26) with { Wrap = false })
                                .Stretch(12, 0, 12, 2)
                        )
                        .Top(150 + titleRoom)
                        .Right(36)
                    : null,
                Ui.Row(
                        "Buttons",
                        24,
                        Kit.Button("Cancel", Hue.Blue, new Loc("Button-Cancel"), 300, 112)
                            .OnClick(() => sheet.Finish(null)),
                        Kit.Button("Done", Hue.Green, SystemSheet.Words("Keyboard-Done"), 300, 112)
                            .Main()
                            .OnClick(sheet.Done)
                    )
                    .Bottom(32)
            )
            .Touchable()
            .Anchor(0.5f, 0)
            .Pivot(0.5f, 0)
            .At(0, Screen.SafeArea.Bottom + 24);
    }

    private void Done()
    {
        var text = _field.Value;
        var trimmed = text.Trim();
        if (trimmed.Length > 0 && _refusal?.Invoke(trimmed) is { } refusal)
        {
            // The text stays the player's to mend.
            _field.Focus();
            Refuse(refusal).Forget();
            return;
        }
        Finish(text);
    }

    // In place of the toast of an earlier Done.
    private async Task Refuse(Loc words)
    {
        _toast.OrNull()?.Node.Destroy();
        _toast = await Vumo_Toast.Show(Node, words);
    }

    private void Finish(string? text)
    {
        if (_isAnswered)
            return;
        _isAnswered = true;
        _answer(text);
        Node.Destroy();
    }
}
