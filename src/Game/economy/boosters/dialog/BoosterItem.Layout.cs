public sealed partial class BoosterItem
{
    private const string BgSelectedNormal = "Booster/Sprites/bg_selected.png";
    private const string BgSelectedClick = "Booster/Sprites/bg_selected_pressed.png";
    private const string BgUnselectNormal = "Booster/Sprites/bg_unselected.png";
    private const string BgUnselectClick = "Booster/Sprites/bg_unselected_pressed.png";

    public static Node Layout(string name, ToolType type, string icon)
    {
        var self = new BoosterItem { Type = type };
        var item = Ui.Picture(name, BgUnselectNormal)
            .Holding(
                Ui.Picture("Icon", icon).Scaled(IconScale).AtY(8).Into(out self._icon),
                BoosterNotice.Layout().At(76, -70).Into(out self._notice),
                Kit.Plate("Timer", 190, 46, Kit.Body("Time", "", 26).Stretch(48, 0, 10, 4).Into(out self._time))
                    .Holding(Kit.IconBadge("Infinity", Hue.Purple, Icons.Infinity, 54).Left(-8))
                    .AtY(-90)
                    .Into(out self._timer),
                Kit.Plate("Lock", 160, 46, Kit.Body("Text", "", 28).Stretch(44, 0, 10, 4).Into(out self._lockText))
                    .Holding(Ui.Picture("Icon", Icons.Lock, 62).Left(-14).AtY(4))
                    .AtY(-90)
                    .Into(out self._lock),
                Kit.Badge("Free", Hue.Red, new Loc("Booster-Free"), 50, 128)
                    .At(-52, 76)
                    .Rotated(14)
                    .Into(out self._free)
            )
            .NoTouch()
            .Pressable()
            .Into(out self._bg)
            .Into(out self._button);
        item.Add(self);
        return item;
    }
}
