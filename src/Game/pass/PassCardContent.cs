using Vumo;

/// <summary>
/// A card of the season pass: its picture on a little landscape, a sentence that names a season's month, anything
/// more below it, and "ContinueBtn", which goes on as the close button does.
/// </summary>
public abstract class PassCardContent : DialogContent
{
    private Text _desc = null!;

    /// <summary>The sentence, with the month's name as its one argument.</summary>
    protected abstract string DescKey { get; }

    /// <summary>A moment in the month that the card is about.</summary>
    protected abstract long Month { get; }

    public override void Show()
    {
        base.Show();
        _desc.Node.SetLocalizedString(PassSeason.TABLE, DescKey, PassSeason.MonthName(Month));
    }

    protected static Node Card(
        PassCardContent self,
        Loc title,
        string picture,
        float sheetHeight,
        params Node?[] more
    ) =>
        Kit.Dialog(
            title,
            sheetHeight + 320,
            Hue.Purple,
            Kit.Sheet(
                sheetHeight,
                [
                    Kit.Stage(),
                    Ui.Picture("Icon", picture, 310).Top(0),
                    Kit.Body("Desc", "").Sized(540, 150).Top(320).Into(out self._desc),
                    .. more,
                ]
            ),
            Kit.Button("ContinueBtn", Hue.Green, new Loc("Button-Continue"))
                .Bottom(52)
                .Main()
                .OnClick(() => self.Dismiss(RESULT_CLOSE))
        );
}
