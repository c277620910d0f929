/*
 * Puts the current weekly offer on the home screen as a timed widget that leads to the offer's
 * dialog. The widget keeps no state of its own: its template, end time and dialog path come from
 * the offer manager. Clicks and the automatic pop-up both end in ShowDialog, but a click is
 * checked against the end time and the pop-up against ShouldShowDialog.
 */
using Vumo;
using Vumo.MultipleChoiceBundle;
using static Vumo.HomeEventBase.SideDirection;

/// <summary>The widget of the week's garden or bread offer.</summary>
/// <remarks>Last of all, because its pop-up does not wait for its dialog to close.</remarks>
[StripWidget(12, Right, 5, Choose = nameof(TemplateNow))]
public sealed class HomeEventMultipleChoice : OfferWidget
{
    public const string GARDEN_PATH = "MultipleChoiceBundle/HomeEventGardenOffer";
    public const string BREAD_PATH = "MultipleChoiceBundle/HomeEventBreadOffer";

    private static BaseMultipleChoiceBundleManager Offer => Managers.MultipleChoiceBundle;

    /// <summary>
    /// Asks for the path only while an offer is enabled, because the manager throws when none has
    /// been chosen.
    /// </summary>
    private static string? TemplateNow() => Offer.IsEnable() ? Offer.GetCurrentBundleIconPath() : null;

    public override bool IsEnable() => Offer.IsEnable();

    /// <summary>Ends as soon as the dialog is up, not when it closes.</summary>
    public override Task ShowPopupDialog() => Offer.ShouldShowDialog() ? ShowDialog() : Task.CompletedTask;

    protected override async Task OnClickAsync()
    {
        // The widget can outlast the sale, so a click at or after the end second does nothing.
        if (TimeUtils.GetUnixTimestamp() >= Offer.EndTime)
            return;

        LogClickEvent(
            Offer.CurBundle == MultipleChoiceBundleType.GardenOffer ? HomeEvent.GardenOffer : HomeEvent.BreadOffer
        );
        await ShowDialog();
    }

    protected override bool IsEndedBy(string product) => Offer.IsCurrentBundle(product);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Brings the offer up to date before OnStart takes its end time for the countdown.
        Offer.CheckBundleStatus();
    }

    protected override void OnStart()
    {
        if (IsEnable())
            SetExpireAt(Offer.EndTime);
    }

    [Template(GARDEN_PATH)]
    internal static Node GardenLayout(HomeEventMultipleChoice self) =>
        Kit.OfferWidget(self, OfferTheme.Garden, Kit.WidgetTimer());

    [Template(BREAD_PATH)]
    internal static Node BreadLayout(HomeEventMultipleChoice self) =>
        Kit.OfferWidget(self, OfferTheme.Bread, Kit.WidgetTimer());

    /// <summary>
    /// Asks for the base type because the path decides which offer's content is opened.
    /// </summary>
    private static Task ShowDialog() => Dialog.ShowContent<DialogContent>(UiCanvas, Offer.GetBundleDialogPath());
}
