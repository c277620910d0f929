using Vumo;

public sealed partial class FeedbackDialogContent
{
    [Template(PATH)]
    private static Node Layout(FeedbackDialogContent self) =>
        Kit.Dialog(
                ContactForm.Title,
                ContactForm.Height,
                ContactForm.Sheet(),
                ContactForm.Fields("ScrollView").Into(out self._form),
                ContactForm.SubmitButton("SubmitButton").Into(out self._submitBtn)
            )
            .AtY(-30);

    [Template(SUCC_PATH)]
    private static Node SuccessLayout(DialogContent self) => FeedbackNote.Sent.AsDialog(self);

    [Template(FAIL_PATH)]
    private static Node FailureLayout(DialogContent self) => FeedbackNote.NotSent.AsDialog(self);

    [Template(PIC_PERMISSION_PATH)]
    private static Node PermissionLayout(DialogContent self) => FeedbackNote.NoAccess.AsDialog(self);
}
