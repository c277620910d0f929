/*
 * Supplies the product ids, asset paths and sale days of the weekly offers to its base class.
 * UpdateConfig settles which offer the week has, and OfCurrentOffer then picks the matching path.
 */
using static Vumo.MultipleChoiceBundle.MultipleChoiceBundleType;

namespace Vumo.MultipleChoiceBundle;

/// <summary>The garden and the bread offer, which take turns in the weeks in which the game is started.</summary>
[GameManager(630)]
public sealed class MultipleChoiceBundleManager : BaseMultipleChoiceBundleManager
{
    public override string GetCurrentBundleIconPath() =>
        OfCurrentOffer(HomeEventMultipleChoice.GARDEN_PATH, HomeEventMultipleChoice.BREAD_PATH);

    /// <summary>
    /// GardenOfferDialogContent matches these to its bundle sizes by position, so the order
    /// matters.
    /// </summary>
    public override IReadOnlyList<string> GetGardenOfferIds() =>
        [ProductIds.GardenSmall, ProductIds.GardenMiddle, ProductIds.GardenLarge, ProductIds.GardenAll];

    public override IReadOnlyList<string> GetBreadOfferIds() =>
        [ProductIds.BreadSmall, ProductIds.BreadMiddle, ProductIds.BreadLarge];

    public override IReadOnlyList<float> GetBreadOfferRate() => [0.4f, 0.45f, 0.5f];

    public override string GetBundleDialogPath() =>
        OfCurrentOffer(GardenOfferDialogContent.PATH, BreadOfferDialogContent.PATH);

    protected override void UpdateConfig()
    {
        if (!TimeUtils.IsSameWeekWithToday(State.StartWeekTime))
        {
            // Garden gives way to bread, and bread or None to garden. Weeks without a call do not
            // count: garden, then a skipped week, still leads to bread.
            State.BundleType = CurBundle == GardenOffer ? BreadOffer : GardenOffer;
            State.StartWeekTime = TimeUtils.GetUnixTimestamp();
        }

        SaveState();
        // The show days form two runs, each starting on a dialog day. Hour 24 ends them at the
        // midnight after Wednesday and after Sunday.
        _config = new(
            ShowDays: [DayOfWeek.Tuesday, DayOfWeek.Wednesday, DayOfWeek.Saturday, DayOfWeek.Sunday],
            ShowDialogDays: [DayOfWeek.Tuesday, DayOfWeek.Saturday],
            RefreshHour: 24
        );
    }

    private string OfCurrentOffer(string garden, string bread) =>
        CurBundle switch
        {
            GardenOffer => garden,
            BreadOffer => bread,
            _ => throw new InvalidOperationException("No weekly offer has been chosen."),
        };
}
