/*
 * Offers the daily bundle from the home screen, as an icon to tap and as a pop-up. Both ways meet
 * in ShowDialog, which lets the widget go only after the dialog has closed and the rewards are
 * taken. The gap between showings, kept in LastShowDailyTime, binds the pop-up but not the tap.
 */
using static Vumo.HomeEventBase.SideDirection;

/// <summary>The widget of the bundle that can be bought once a day.</summary>
[StripWidget(10, Right, 3, Template = PATH)]
public sealed class HomeEventDailyBundle : OfferWidget
{
    public const string PATH = "ShopUI/Prefabs/HomeEventDailyBundle";

    private const int PopupGapSeconds = 3 * TimeUtils.SECONDS_PER_HOUR;

    public override bool IsEnable() =>
        HasLoginDaysFor(RemoteConfigKeys.IAP_DAILY_LOGINDAY_CONDITION)
        && !TimeUtils.IsToday(Managers.UserData.LastBuyDailyTime);

    public override async Task ShowPopupDialog()
    {
        var user = Managers.UserData;
        // Forgets a pop-up from an earlier day, so one at 23:00 does not hold back one at 00:30,
        // though only 1.5 of the 3 hours have passed.
        if (!TimeUtils.IsToday(user.LastShowDailyTime))
            user.LastShowDailyTime = 0;
        if (TimeUtils.Elapsed(user.LastShowDailyTime) <= PopupGapSeconds || !IsEnable())
            return;

        // Stamped before the dialog opens, so the gap runs from opening, not from closing as in
        // ThemeWidget.
        user.LastShowDailyTime = TimeUtils.GetUnixTimestamp();
        await ShowDialog();
    }

    protected override Task OnClickAsync()
    {
        LogClickEvent(HomeEvent.DailyBundle);
        return ShowDialog();
    }

    [Template(PATH)]
    internal static Node Layout(HomeEventDailyBundle self) =>
        Kit.OfferWidget(self, OfferTheme.Daily, Kit.WidgetCaption(new Loc("Offer-Daily-Short")));

    private async Task ShowDialog()
    {
        var dialog = await DailyBundleDialogContent.Show(
            UiCanvas,
            ProductIds.DailyBundle,
            PurchaseRoute.DAILY_BUNDLE_DIALOG
        );
        await dialog.GetResult();
        await Managers.Iap.UntilRewardsTaken();
        await Wait.Seconds(0.1f);
        DismissIfOver();
    }
}
