public sealed partial class PassTicketCell
{
    /// <summary>
    /// A constant because the template attribute below needs one.
    /// </summary>
    public const string PATH = "Pass/Prefabs/PassTicketCell";

    /// <summary>
    /// Builds the row that OnCreated later searches by name, so "PassTicketBtn", "Desc" and
    /// "Particle" must match the paths there. The ticket swings from -8 to 8 degrees and back over
    /// 1.8 seconds while it grows to 1.08 and shrinks again; the clip ends as it begins, so a
    /// repeat shows no jump. The rig is built frozen and OnStart sets it going. The row is 140 high
    /// around a card of 120, which leaves 20 of space. CheckVip turns off the press animation added
    /// here once the player is VIP.
    /// </summary>
    [Template(PATH)]
    internal static Node Layout(PassTicketCell self) =>
        Ui.Group(
                "PassTicketCell",
                Kit.Card(
                        "PassTicketBtn",
                        Hue.Purple,
                        690,
                        120,
                        Ui.Rig(
                                "Particle",
                                [
                                    new Clip("idle", 1.8f)
                                        .Turn("Ticket", (0, -8), (0.9f, 8, Ease.InOutSine), (1.8f, -8, Ease.InOutSine))
                                        .Scale(
                                            "Ticket",
                                            (0, 1),
                                            (0.9f, 1.08f, Ease.InOutSine),
                                            (1.8f, 1, Ease.InOutSine)
                                        ),
                                ],
                                Ui.Picture("Ticket", "Pass/ticket.png", 120)
                            )
                            .Playing("idle")
                            .With<Rig>(rig => rig.IsFrozen = true)
                            .AtX(-260)
                            .NoTouch(),
                        Kit.Title("Title", PassScreenArt.Text("PassDetail-TicketTitle"), 36)
                            .Sized(440, 50)
                            .At(40, 20)
                            .NoTouch(),
                        Kit.Title("Desc", PassScreenArt.Text("PassDetail-TicketDesc"), 26)
                            .Sized(440, 40)
                            .At(40, -26)
                            .NoTouch()
                    )
                    .Pressable()
                    .With<BtnClickScaleAnim>()
            )
            .Sized(Screen.Width, Height)
            .RunBy(self);
}
