/*
 * Builds the contact dialog and the three notes that can take its place, each tied by its Template
 * attribute to a path constant of this class. Layout also fills _form and _submitBtn, which
 * OnStart uses without checking them.
 */
using Vumo;

public sealed partial class FeedbackDialogContent
{
    [Template(PATH)]
    internal static Node Layout(FeedbackDialogContent self) =>
        Kit.Dialog(
                ContactForm.Title,
                ContactForm.Height,
                ContactForm.Sheet(),
                ContactForm.Fields("ScrollView").Into(out self._form),
                ContactForm.SubmitButton("SubmitButton").Into(out self._submitBtn)
            )
            .AtY(-30);

    [Template(SUCC_PATH)]
    internal static Node SuccessLayout(DialogContent self) => FeedbackNote.Sent.AsDialog(self);

    [Template(FAIL_PATH)]
    internal static Node FailureLayout(DialogContent self) => FeedbackNote.NotSent.AsDialog(self);

    [Template(PIC_PERMISSION_PATH)]
    internal static Node PermissionLayout(DialogContent self) => FeedbackNote.NoAccess.AsDialog(self);
}
