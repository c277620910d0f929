using Vumo;

namespace Zorbel.Dev;

/// <summary>One widget for every slot of the home strip.</summary>
internal static class SampleWidgets
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    public static IEnumerable<HomeEventBase> All(Node strip)
    {
        yield return Assets.Spawn(HomeEventLvBox.PATH, strip).Require<HomeEventBase>();
        yield return Running(StripSlot.Pass, Hue.Purple, Icons.Star, 12 * Day + 4 * Hour, notices: 2);
        yield return Running(StripSlot.FlowerRush, Hue.Green, Icons.Pinwheel, 5 * Hour + 12 * Minute);
        yield return Running(StripSlot.Unicorn, Hue.Purple, Icons.Heart, 40 * Minute, notices: 1);
        yield return Running(StripSlot.PowerRush, Hue.Red, Icons.Rocket, Day + 3 * Hour);
        yield return Running(StripSlot.Lava, Hue.Red, Icons.Frozen, 0);
        yield return Running(StripSlot.KeyHunter, Hue.Blue, Icons.Magnet, 2 * Day);
        yield return Running(StripSlot.Endless, Hue.Gold, Icons.Gift, 6 * Day);
        yield return Running(StripSlot.DailyBundle, Hue.Green, Icons.Coin, 9 * Hour);
        yield return Running(StripSlot.ThemedBundle, Hue.Purple, Icons.Clock, 3 * Day);
        yield return Running(StripSlot.WeeklyBundle, Hue.Blue, Icons.Chest, 4 * Day);
        yield return Widget(StripSlot.NoAd, Hue.Blue, Icons.Video, Kit.WidgetCaption("No Ads"));

        var locked = Widget(StripSlot.TeamGoal, Hue.Grey, Icons.Glove, Kit.WidgetLock());
        locked.SetUnlockLevel(30);
        yield return locked;

        HomeEventBase Running(StripSlot slot, Hue hue, string icon, int seconds, int notices = 0)
        {
            var notice = notices == 0 ? null : Kit.WidgetNotice().Faded(1);
            notice?.Require<Text>("Text").Value = $"{notices}";
            var widget = Widget(slot, hue, icon, Kit.WidgetTimer(), notice);
            widget.SetExpireAt(TimeUtils.GetUnixTimestamp() + seconds);
            return widget;
        }

        HomeEventBase Widget(StripSlot slot, Hue hue, string icon, params Node?[] plates)
        {
            var widget = new HomeEventBase();
            var skeleton = Ui.Rig("Skeleton", [], Ui.Picture("Icon", icon, 88).AtY(6));
            var node = Kit.HomeWidget(widget, slot, hue, [skeleton, .. plates]);
            node.Add(widget);
            strip.AddChild(node);
            return widget;
        }
    }
}
