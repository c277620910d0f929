/*
 * Plays the store's timed offers against a Berlin clock and checks which are on sale, when each
 * ends and what follows. A test builds a game at a local time, moves the clock with RestartAt or
 * SkipTo, then reads the managers or the routes that VisitHome returns. Purchases and past turns
 * carry over a restart, so the steps within a test depend on their order. Expected end times are
 * local midnights that TestGame.InBerlin turns into Unix seconds.
 */
using Vumo.MultipleChoiceBundle;
using static PurchaseRoute;

public sealed class OfferCalendarTests
{
    private const string Daily = DAILY_BUNDLE_DIALOG;
    private const string Endless = ENDLESS_BUNDLE;

    private static IAPBundleManager Themed => Managers.IAPBundle;

    private static BaseMultipleChoiceBundleManager Weekly => Managers.MultipleChoiceBundle;

    /// <summary>Both runs start on a Tuesday; the clocks change on the second Sunday.</summary>
    [Theory]
    [InlineData("2026-03-17")]
    [InlineData("2026-10-13")]
    public void Over_five_weeks_each_offer_pops_up_in_its_turn(string firstDay)
    {
        (int Day, string Time, string[] PopUps)[] visits =
        [
            (0, "10:00", [PASS_DIALOG, Endless]), // The pass tour ends on its VIP item, which opens the offer.
            (1, "10:00", [Endless, Daily, MAGIC_DIALOG, GARDENOFFER_DIALOG]),
            (1, "10:50", []),
            (1, "11:10", [GARDENOFFER_DIALOG]),
            (1, "13:10", [Daily, MAGIC_DIALOG, GARDENOFFER_DIALOG]),
            (2, "23:50", [Endless, Daily, MAGIC_DIALOG]),
            (3, "00:10", [Endless, Daily, MAGIC_DIALOG]),
            (7, "10:00", [Endless, Daily, MAGIC_DIALOG]), // Bread is for those who have bought before.
            (8, "10:00", [Endless, Daily, HAPPY_DINNER_DIALOG]),
            (12, "10:00", [Endless, Daily, HAPPY_DINNER_DIALOG]),
            (13, "10:00", [Endless, Daily, HAPPY_DINNER_DIALOG]),
            (15, "10:00", [Endless, Daily, SPRING_DIALOG, GARDENOFFER_DIALOG]),
            (32, "10:00", [Endless, Daily, SWEET_DIALOG]), // Weeks away count as one turn.
        ];

        // One game lives through all the visits, so a row's pop-ups depend on the rows before it
        // and rows can't be reordered or tested alone.
        using var game = TestGame.InBerlinAt($"{firstDay} 09:00", level: 55, isFirstDay: true);
        foreach (var (day, time, popUps) in visits)
        {
            // Adds calendar days, not hours: day 12 from 2026-03-17 is 2026-03-29 and from
            // 2026-10-13 is 2026-10-25, the two days on which the clocks change.
            var date = DateOnly.ParseExact(firstDay, "yyyy-MM-dd").AddDays(day);
            var shown = game.RestartAt($"{date:yyyy-MM-dd} {time}").VisitHome();
            // Both sides carry the day and time so that a failure names its visit. Joining the
            // routes makes their order and number count too.
            Assert.Equal($"{day} {time}: {string.Join(' ', popUps)}", $"{day} {time}: {string.Join(' ', shown)}");
        }
    }

    /// <summary>
    /// 10 and 11 March share one end, while the days on either side of that run have none. The last
    /// two cases cross a clock change: from 28 March 12:00 to 30 March 00:00 is 35 hours, not 36.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 12:00", null)]
    [InlineData("2026-03-10 12:00", "2026-03-12")]
    [InlineData("2026-03-11 23:59", "2026-03-12")]
    [InlineData("2026-03-13 12:00", null)]
    [InlineData("2026-03-28 12:00", "2026-03-30")]
    [InlineData("2026-10-25 01:00", "2026-10-26")]
    public void A_weekly_sale_ends_at_local_midnight_after_its_run_of_days(string now, string? end)
    {
        using var game = TestGame.InBerlinAt(now, level: 25);
        Weekly.CheckBundleStatus();
        Assert.Equal(end is not null, Weekly.IsEnable());
        Assert.Equal(end is null ? 0 : TestGame.InBerlin(end), Weekly.EndTime);
    }

    [Fact]
    public void Buying_a_weekly_offer_ends_only_that_offer_and_a_sign_out_suspends_both()
    {
        using var game = TestGame.InBerlinAt("2026-03-11 12:00", level: 25);
        Managers.Iap.Pay(ProductIds.GardenSmall, GARDENOFFER_DIALOG);
        game.ConfirmPurchase();

        // Two weeks have passed but the offer has moved one turn, from Garden to Bread. A week
        // later Garden is current again and still closed by the purchase.
        game.RestartAt("2026-03-25 12:00");
        Assert.Equal((MultipleChoiceBundleType.BreadOffer, true), (Weekly.CurBundle, Weekly.IsEnable()));
        game.RestartAt("2026-04-01 12:00");
        Assert.Equal((MultipleChoiceBundleType.GardenOffer, false), (Weekly.CurBundle, Weekly.IsEnable()));
        game.RestartAt("2026-04-08 12:00");
        Weekly.ClearData();
        Assert.False(Weekly.IsEnable());
    }

    /// <summary>
    /// 29 March has 23 hours and 25 October has 25, so counting 24 hours from the start of the day
    /// would miss midnight by an hour.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 23:58", "2026-03-12")]
    [InlineData("2026-03-29 12:00", "2026-03-30")]
    [InlineData("2026-10-25 23:30", "2026-10-26")]
    public void Buying_a_theme_pauses_the_offer_until_local_midnight(string now, string midnight)
    {
        using var game = TestGame.InBerlinAt(now, level: 25);
        Managers.Iap.Pay(Themed.GetCurrentBundleId(), MAGIC_DIALOG);
        game.ConfirmPurchase();
        Assert.True(Themed.IsPurchased(IAPBundle.Magic));
        Assert.Equal(
            (IAPBundle.None, TestGame.InBerlin(midnight)),
            (Themed.GetCurrentBundle(), Themed.GetCurrentBundleEndTime())
        );

        // The pause ends at midnight itself, and the next theme in turn takes over, not Magic
        // again.
        game.SkipTo(midnight);
        Assert.Equal(
            (IAPBundle.HappyDinner, ProductIds.LuckyBag),
            (Themed.GetCurrentBundle(), Themed.GetCurrentBundleId())
        );
    }

    [Fact]
    public void Remote_switches_take_the_themed_and_daily_offers_off_the_strip()
    {
        // Two login days rule out the first day as the reason for the missing widgets, which
        // leaves the two settings.
        var options = new RunOptions { Prepare = () => Prefs.SetInt(UserDataKeys.LoginDays, 2) }.WithSettings(
            "remote.first_holiday_bundle=-1",
            "remote.iap_daily_loginday_condition=-1"
        );
        using var game = TestGame.AtHome(level: 25, options: options);
        Assert.False(game.HasWidget<ThemeWidget>() || game.HasWidget<HomeEventDailyBundle>());
        // The switch hides the theme but does not reset its turn.
        Assert.Equal((int)IAPBundle.Magic, Themed.CurrentBundle);
    }

    [Fact]
    public void A_widget_whose_time_is_up_sells_no_more()
    {
        using var game = TestGame.InBerlinAt("2026-03-11 12:00", level: 25);
        game.VisitHome();
        // Home is not reopened after the skip, so the widgets from 11 March are still there to be
        // tapped.
        game.SkipTo("2026-03-18 00:01").Wait(2).Tap("/HomeEventMultipleChoice").Wait(1);
        Assert.Empty(game.Look().Dialogs);

        // The theme's widget still opens its dialog after its time, and goes once that is closed.
        game.Tap("/HomeEventMagic").Tap("/Bg/CloseButton").Wait(1);
        Assert.False(game.HasWidget<HomeEventMagic>());
    }
}
