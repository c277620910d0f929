/*
 * Shows the contact and rating screens in two families: the game's own dialogs and the framework's
 * panels. The game's rating contents are placed in a dialog shell added to the stage first, while
 * the framework's panels go straight onto the canvas. The results of sending are opened directly,
 * so no form has to be sent to see them.
 */
using Kelpo.Dialog;
using Vumo;
using static Zorbel.Dev.SettingsPages;

namespace Zorbel.Dev;

internal static class SupportPages
{
    [GalleryPage("Settings/Support/Contact")]
    internal static IEnumerable<Page> Contact() =>
        [
            new("Form", ShowContactForm),
            new("FormArabic", ShowContactForm) { Language = "ar" },
            InShell("Sent", FeedbackDialogContent.SUCC_PATH),
            InShell("NotSent", FeedbackDialogContent.FAIL_PATH),
            InShell("NoAccess", FeedbackDialogContent.PIC_PERMISSION_PATH),
        ];

    /// <summary>
    /// In these contents starCount counts from zero: TwoStars passes 1 and FourStars passes 3.
    /// StoreReview needs no stage, as it calls the flow's store step directly.
    /// </summary>
    [GalleryPage("Settings/Support/Rate")]
    internal static IEnumerable<Page> Rating() =>
        [
            new("Stars", stage => RateUsDialogContent.Show(stage.Show(Kit.Shell()))),
            new("TwoStars", stage => RateUsFeedbackContent.Show(stage.Show(Kit.Shell()), starCount: 1)),
            new("FourStars", stage => RateUsFeedbackContent.Show(stage.Show(Kit.Shell()), starCount: 3)),
            new("Thanks", stage => RateUsEndContent.Show(stage.Show(Kit.Shell()), isSuccess: true)),
            new("NotSent", stage => RateUsEndContent.Show(stage.Show(Kit.Shell()), isSuccess: false)),
            new("StoreReview", _ => RateUsFlow.SendToStore()),
        ];

    [GalleryPage("Settings/Support/Framework")]
    internal static IEnumerable<Page> Framework() =>
        [
            new("Stars", stage => RatePanel.Show(stage.Canvas)),
            new("RatingForm", stage => RateFeedbackPanel.Show(starCount: 2, stage.Canvas)),
            new("RatingSent", stage => RateResultPanel.Show(stage.Canvas, isSuccess: true)),
            new("ContactForm", stage => FeedbackPanel.Show(stage.Canvas)),
            new("Sending", stage => Assets.Spawn("FeedBack/FeedbackLoadingPanel", stage.Canvas)),
            new("Sent", stage => Assets.Spawn("FeedBack/FeedbackSuccessPanel", stage.Canvas)),
            new("NotSent", stage => Assets.Spawn("FeedBack/FeedbackFailPanel", stage.Canvas)),
            new("NoAccess", stage => Assets.Spawn(PicturePermissionDeniedPanel.PATH, stage.Canvas)),
        ];

    /// <summary>
    /// The form is built first, without a parent, and then handed to the dialog that shows it on
    /// the canvas. Both the plain and the Arabic page use this, the language being set on the page
    /// and not here.
    /// </summary>
    private static async Task ShowContactForm(Stage stage) =>
        await Dialog.ShowWithContent(stage.Canvas, await FeedbackDialogContent.Show(null, ContactForm.Topics));
}
