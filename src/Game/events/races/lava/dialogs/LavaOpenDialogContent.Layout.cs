/*
 * Lays out the invitation. OnCreated looks up "StartBtn" and "TipsBg/Content" by these names, so a
 * rename must be made in both places; "Content" stays empty until OnStart writes the level goal
 * into it.
 */
namespace Vumo.Lava;

public sealed partial class LavaOpenDialogContent
{
    [Template(PATH)]
    internal static Node Layout(LavaOpenDialogContent self) =>
        Kit.Dialog(
                new Loc(LavaDetailDialog.TABLE, "Lava-Title"),
                990,
                Hue.Red,
                Kit.LavaVista("Vista", 588, 400).Top(104),
                Kit.Inset("TipsBg", top: 520, height: 250, Kit.Body("Content", "", 34).Sized(540, 210)),
                Kit.Button("StartBtn", Hue.Green, new Loc("Button-Start"), 400, 124).Bottom(40).Main()
            )
            .Named("LavaOpenDialogContent")
            .RunBy(self);
}
