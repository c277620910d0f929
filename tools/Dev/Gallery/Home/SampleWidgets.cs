using Vumo;

namespace Zorbel.Dev;

/// <summary>One widget for every entry of the home strip's registry.</summary>
internal static class SampleWidgets
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    /// <summary>
    /// Stand-ins for widgets that need a running feature to show anything. A widget with no look here is drawn from its
    /// own template, or else as a plain badge, so that a new one joins the sample strip by itself.
    /// </summary>
    private static readonly Dictionary<Type, Func<Node, StripSlot, HomeEventBase>> Looks = new()
    {
        [typeof(HomeEventEndless)] = Running(Hue.Gold, Icons.Gift, 6 * Day),
        [typeof(HomeEventNoAd)] = Captioned(Hue.Blue, Icons.Video, new Loc("Offer-NoAds-Short")),
        [typeof(HomeEventDailyBundle)] = Running(Hue.Green, Icons.Coin, 9 * Hour),
        [typeof(ThemeWidget)] = Running(Hue.Purple, Icons.Clock, 3 * Day),
        [typeof(HomeEventMultipleChoice)] = Running(Hue.Blue, Icons.Chest, 4 * Day),
    };

    public static IEnumerable<HomeEventBase> All(Node strip) =>
        StripWidgets.All.Select(entry =>
            Looks.TryGetValue(entry.Widget, out var look) ? look(strip, entry.Slot)
            : entry.Template is { } template ? Assets.Spawn(template, strip).Require<HomeEventBase>()
            : Widget(strip, entry.Slot, Hue.Blue, Icons.Star)
        );

    private static Func<Node, StripSlot, HomeEventBase> Running(Hue hue, string icon, int seconds, int notices = 0) =>
        (strip, slot) =>
        {
            var notice = notices == 0 ? null : Kit.WidgetNotice().Faded(1);
            notice?.Require<Text>("Text").Value = $"{notices}";
            var widget = Widget(strip, slot, hue, icon, Kit.WidgetTimer(), notice);
            widget.SetExpireAt(TimeUtils.GetUnixTimestamp() + seconds);
            return widget;
        };

    private static Func<Node, StripSlot, HomeEventBase> Captioned(Hue hue, string icon, Loc caption) =>
        (strip, slot) => Widget(strip, slot, hue, icon, Kit.WidgetCaption(caption));

    internal static Func<Node, StripSlot, HomeEventBase> Locked(Hue hue, string icon, int level) =>
        (strip, slot) =>
        {
            var widget = Widget(strip, slot, hue, icon, Kit.WidgetLock());
            widget.SetUnlockLevel(level);
            return widget;
        };

    private static HomeEventBase Widget(Node strip, StripSlot slot, Hue hue, string icon, params Node?[] plates)
    {
        var widget = new HomeEventBase { Slot = slot };
        var skeleton = Ui.Rig("Skeleton", [], Ui.Picture("Icon", icon, 88).AtY(6));
        var node = Kit.HomeWidget(widget, hue, [skeleton, .. plates]);
        node.Add(widget);
        strip.AddChild(node);
        return widget;
    }
}
