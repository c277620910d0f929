/*
 * Builds the sign-in sheet's nodes and stores in fields the ones that the other half of the class
 * reads and listens to. The Cancel button and the callback handed to Create both finish with a
 * null identity.
 */
using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

internal sealed partial class SignInSheet
{
    private static Node Layout(SignInSheet self) =>
        Create(
                "SignInSheet",
                () => self.Finish(null),
                Ui.Picture("Icon", "Platform/icon_account.png", 112),
                Title(Words("SignIn-Title")),
                Note("Note", Words("SignIn-Note"), lines: 3),
                Field("Name", Words("SignIn-Name")).Into(out self._name),
                Field("Passphrase", Words("SignIn-Passphrase")).Into(out self._passphrase),
                Note("Message", Words("SignIn-Hint"), lines: 2).Into(out self._message),
                Button("Submit", Words("SignIn-Continue")).Into(out self._submit),
                Button("Cancel", Words("Cancel"), isMain: false).OnClick(() => self.Finish(null))
            )
            .RunBy(self);

    /// <summary>
    /// Rebinds the sheet's single message line, so each text replaces the last; the colour is set
    /// every time, or a notice would keep an earlier problem's Alarm.
    /// </summary>
    private void Say(string key, bool isProblem = true)
    {
        _message.Bind(Words(key));
        var label = _message.Node.Require<Text>();
        label.Style = label.Style with { Color = isProblem ? Alarm : FaintInk };
    }
}
