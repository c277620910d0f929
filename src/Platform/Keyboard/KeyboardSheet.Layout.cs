/*
 * Builds the keyboard sheet's card and stores its input field in _field; Done reads that field
 * when clicked, so it answers with the text as last edited.
 */
using static Zorbel.Platform.SystemSheet;

namespace Zorbel.Platform;

internal sealed partial class KeyboardSheet
{
    private static Node Layout(KeyboardSheet self) =>
        Create(
                "KeyboardSheet",
                () => self._answer.Give(null),
                Field("Field", Words("Keyboard-Placeholder")).Into(out self._field),
                Button("Done", Words("Keyboard-Done")).OnClick(() => self.Finish(self._field.Value)),
                Button("Cancel", Words("Cancel"), isMain: false).OnClick(() => self.Finish(null))
            )
            .RunBy(self);
}
