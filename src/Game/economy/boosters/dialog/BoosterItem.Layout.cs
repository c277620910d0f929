public sealed partial class BoosterItem
{
    private const string BgSelectedNormal = "Booster/Sprites/bg_selected.png";
    private const string BgSelectedClick = "Booster/Sprites/bg_selected_pressed.png";
    private const string BgUnselectNormal = "Booster/Sprites/bg_unselected.png";
    private const string BgUnselectClick = "Booster/Sprites/bg_unselected_pressed.png";
    private const string BgLocked = "Booster/Sprites/bg_locked.png";

    /// <summary>
    /// Creates the component and its node together: each Into stores a part in a private field of
    /// self, and RunBy attaches self last, when the fields that Init and the press handlers use are
    /// filled. The pictures and empty texts given here are only a start, since Init sets them from
    /// the booster's state.
    /// </summary>
    public static Node Layout(string name, ToolType type, string icon, string lockedIcon)
    {
        var self = new BoosterItem
        {
            Type = type,
            IconNormal = icon,
            IconLocked = lockedIcon,
        };
        // Timer and Lock share the place at -90. They do not overlap because Init shows the timer
        // only for an unlocked booster and the lock only for a locked one.
        return Ui.Picture(name, BgUnselectNormal)
            .Holding(
                Ui.Picture("Icon", icon).Scaled(IconScale).AtY(8).Into(out self._icon),
                Effects.Burst("Spark", 130).OnDemand().Into(out self._spark),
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
            .Animated(Resting(), Chosen())
            .Into(out self._motion)
            .NoTouch()
            .Pressable()
            .Into(out self._bg)
            .Into(out self._button)
            .RunBy(self);
    }

    /// <summary>
    /// Still for 1.4 s, a wobble that dies down by 2.1 s, then still again to 3.2 s, so the looped
    /// clip shakes the icon briefly once a round. ChangeButtonState plays it by its name.
    /// </summary>
    private static Clip Resting() =>
        new Clip("rest", 3.2f).Turn("Icon", (1.4f, 0), (1.55f, 7), (1.75f, -6), (1.92f, 3), (2.1f, 0));

    /// <summary>
    /// Starts and ends at 0, so the loop has no jump.
    /// </summary>
    private static Clip Chosen() =>
        new Clip("chosen", 1.4f).MoveY("Icon", (0, 0), (0.7f, 8, Ease.InOutSine), (1.4f, 0, Ease.InOutSine));
}
