public sealed partial class ErrorDialogContent
{
    [Template(PATH)]
    internal static Node Layout(ErrorDialogContent self)
    {
        var button = Kit.Button("Button", Hue.Green, new Loc("Button-OK")).Closes();
        var dialog = Kit.Message(new Loc(StringTables.Kelpo, "ErrorPanel-Title"), Icons.Oops, "", button);
        // SetText writes through this node, so the path must match what Kit.Message builds; the
        // text starts empty.
        self._content = dialog["TipsBg/Desc"];
        return dialog;
    }
}
