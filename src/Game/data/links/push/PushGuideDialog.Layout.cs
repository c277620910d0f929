public sealed partial class PushGuideDialog
{
    /// <summary>
    /// The accept button is wired here, so OnStart has no handler to attach.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PushGuideDialog self)
    {
        self.EnterAnim = EnterAnimType.None;
        return Kit.Dialog(
                new Loc("PushGuide-Title"),
                820,
                Kit.Sheet(
                    height: 510,
                    new Node(
                        "Scene",
                        Effects.BackLight("Light", 340),
                        Ui.Picture("Gift", Icons.Gift, 124).At(-180, -56).Rotated(12),
                        Ui.Picture("Chest", Icons.Chest, 128).At(182, -56).Rotated(-10),
                        RingingBell(),
                        Effects.Twinkle("Twinkle", 480, 240)
                    ).AtY(80),
                    Kit.Body("Desc", new Loc("PushGuide-Desc")).Sized(520, 150).Bottom(22)
                ),
                Kit.Button("OkBtn", Hue.Green, new Loc("PushGuide-Allow"), 420)
                    .Bottom(52)
                    .Main()
                    .OnClick(self.OnAccepted)
            )
            .Named("DialogContent");
    }

    private static Node RingingBell()
    {
        // Each pair is a time and an angle. The swings shrink from 12 to 4 and end at 0.95
        // seconds, so the bell hangs still for the other 1.45 of the clip. The clip finds its
        // target by name, so "Bell" here must match the picture below.
        var ring = new Clip("ring", 2.4f).Turn(
            "Bell",
            (0, 0),
            (0.15f, 12),
            (0.35f, -10),
            (0.55f, 7),
            (0.75f, -4),
            (0.95f, 0)
        );
        // The pivot lies at 0.9 of the height instead of the centre, so the picture swings about
        // that point.
        var bell = Ui.Picture("Bell", "Vumo/Permissions/Sprites/img_bell.png", 280).Pivot(0.5f, 0.9f).AtY(112);
        return Ui.Rig("Icon", [ring], bell).Playing("ring");
    }
}
