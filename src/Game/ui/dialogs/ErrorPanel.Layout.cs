public sealed partial class ErrorPanel
{
    [Template("Common/Prefabs/ErrorDialog")]
    private static Node Layout(ErrorPanel self)
    {
        var button = Kit.Button("Button", Hue.Green, new Loc("Button-OK"));
        var panel = Kit.MessagePanel(new Loc(StringTables.Kelpo, "ErrorPanel-Title"), Icons.Oops, "", button);
        var frame = panel["SafeArea/Bg"];
        // Moves the text node from under TipsBg to directly under the frame; keepWorld holds its
        // place on screen while its parent changes.
        frame["TipsBg/Desc"].Named("Content").Into(out self._content).SetParent(frame, keepWorld: true);
        return panel;
    }
}
