/// <summary>The badge on a booster: its stock, a plus when there is none, or a tick when it is chosen.</summary>
public sealed class BoosterNotice : Component
{
    private const float Size = 60;
    private const string AddSymbol = Icons.Plus;
    private const string UsingSymbol = Icons.Check;

    private Image _bg = null!;
    private Image _symbol = null!;
    private Text _number = null!;

    private static string RedNotice => Hue.Red.Picture("badge");

    private static string GreenNotice => Hue.Green.Picture("badge");

    /// <summary>
    /// Symbol and number are both present after the layout, so one of the Show methods must run
    /// before the badge looks right. BoosterItem sees to that through UpdateSelectStatus.
    /// </summary>
    public static Node Layout()
    {
        var badge = Kit.Badge("BoosterNotice", Hue.Red, "", Size).With<BoosterNotice>().Into(out BoosterNotice self);
        // Takes over the badge's own text, left empty here, for the stock number.
        badge["Text"].Named("Number").Into(out self._number);
        // The symbol's size follows the badge's: 60 * 0.62 gives 37.2.
        return badge
            .Into(out self._bg)
            .Holding(Ui.Picture("Symbol", UsingSymbol, Size * 0.62f).Into(out self._symbol))
            .NoTouch();
    }

    public void ShowUsing() => ShowSymbol(UsingSymbol);

    public void ShowAdd() => ShowSymbol(AddSymbol);

    public void ShowNumber(int num)
    {
        _number.Value = $"{num}";
        Dress(hasSymbol: false);
    }

    private void ShowSymbol(string key)
    {
        _symbol.Sprite = Assets.Get<Sprite>(key);
        Dress(hasSymbol: true);
    }

    /// <summary>
    /// Keeps symbol and number exclusive and ties the colour to them: green with a plus or a tick,
    /// red with a number. ShowNumber(3) thus gives a red badge with a 3.
    /// </summary>
    private void Dress(bool hasSymbol)
    {
        _bg.Sprite = Assets.Get<Sprite>(hasSymbol ? GreenNotice : RedNotice);
        _symbol.Node.SetActive(hasSymbol);
        _number.Node.SetActive(!hasSymbol);
    }
}
