/*
 * Puts the running theme on the home screen and opens its dialog by tap or as a pop-up.
 * TemplateNow chooses the template from the manager's theme, and IsEnable holds only for the
 * subclass of that theme. Both openings go through ShowDialog, each with its own route.
 */
using static Vumo.HomeEventBase.SideDirection;

/// <summary>The widget of the current theme: it counts the turn down and leaves when the offer is bought.</summary>
[StripWidget(11, Right, 4, Choose = nameof(TemplateNow))]
public abstract class ThemeWidget(IAPBundle bundle, HomeEvent homeEvent, string tapRoute, string popupRoute)
    : OfferWidget
{
    public override bool IsEnable() => Managers.IAPBundle.GetCurrentBundle() == bundle;

    public override async Task ShowPopupDialog()
    {
        if (!Managers.IAPBundle.ShouldAutoPop())
            return;

        await (await ShowDialog(popupRoute)).GetResult();
        // Only the pop-up sets this time, so a tap does not delay the next one.
        Managers.IAPBundle.LastShowBundleDialogTime = TimeUtils.GetUnixTimestamp();
    }

    /// <summary>
    /// Overrides await their own Show because Task is invariant: a Task of MagicDialog is no Task
    /// of ThemeDialog.
    /// </summary>
    protected abstract Task<ThemeDialog> ShowDialog(string route);

    /// <summary>
    /// Sweet gives ShopUI/Prefabs/Sweet/HomeEventSweet, which has to equal the Template path on
    /// that widget. None, Favor and Valentine give null.
    /// </summary>
    private static string? TemplateNow() =>
        Managers.IAPBundle.GetCurrentBundle() is var bundle
        && bundle is IAPBundle.HappyDinner or IAPBundle.Sweet or IAPBundle.Magic or IAPBundle.Spring
            ? $"ShopUI/Prefabs/{bundle}/HomeEvent{bundle}"
            : null;

    protected Node Frame() => Kit.OfferWidget(this, OfferTheme.Of(bundle), Kit.WidgetTimer());

    protected override async Task OnClickAsync()
    {
        LogClickEvent(homeEvent);
        await (await ShowDialog(tapRoute)).GetResult();
        DismissIfOver();
    }

    /// <summary>
    /// Either product ends the turn, whichever theme is showing.
    /// </summary>
    protected override bool IsEndedBy(string product) => Managers.IAPBundle.IsAlternateBundle(product);

    protected override void OnStart() => SetExpireAt(Managers.IAPBundle.GetCurrentBundleEndTime());
}
