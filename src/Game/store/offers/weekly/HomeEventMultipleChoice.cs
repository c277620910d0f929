using Vumo;
using Vumo.MultipleChoiceBundle;

/// <summary>The widget of the week's garden or bread offer.</summary>
public sealed class HomeEventMultipleChoice : OfferWidget
{
    public const string GARDEN_PATH = "MultipleChoiceBundle/HomeEventGardenOffer";
    public const string BREAD_PATH = "MultipleChoiceBundle/HomeEventBreadOffer";

    private static BaseMultipleChoiceBundleManager Offer => Managers.MultipleChoiceBundle;

    public static Task<HomeEventMultipleChoice> Create(Node parent) =>
        AddressableUtils.AsyncLoadAsSceneObject<HomeEventMultipleChoice>(Offer.GetCurrentBundleIconPath(), parent);

    public override bool IsEnable() => Offer.IsEnable();

    /// <summary>Ends as soon as the dialog is up, not when it closes.</summary>
    public override Task ShowPopupDialog() => Offer.ShouldShowDialog() ? ShowDialog() : Task.CompletedTask;

    protected override async Task OnClickAsync()
    {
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
        Offer.CheckBundleStatus();
    }

    protected override void OnStart()
    {
        if (IsEnable())
            SetExpireAt(Offer.EndTime);
    }

    [Template(GARDEN_PATH)]
    private static Node GardenLayout(HomeEventMultipleChoice self) =>
        Kit.OfferWidget(self, StripSlot.WeeklyBundle, OfferTheme.Garden, Kit.WidgetTimer());

    [Template(BREAD_PATH)]
    private static Node BreadLayout(HomeEventMultipleChoice self) =>
        Kit.OfferWidget(self, StripSlot.WeeklyBundle, OfferTheme.Bread, Kit.WidgetTimer());

    private static Task ShowDialog() => Dialog.ShowContent<DialogContent>(UiCanvas, Offer.GetBundleDialogPath());
}
