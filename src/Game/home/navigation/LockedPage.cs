/// <summary>The pages of the home pager whose features are not open yet.</summary>
public static class LockedPage
{
    /// <summary>
    /// The picture name becomes part of a path, so "rank" loads Home/Locked/rank.png; a further
    /// locked page needs a picture there and its own title and promise.
    /// </summary>
    public static Node Rankings() => Layout("RankPage", "rank", new Loc("Home-Rank"), new Loc("Home-RankLocked"));

    /// <summary>
    /// The clip finds its target by name, so renaming the inner "Picture" node would break the
    /// bobbing. That node is 12 units up after 2 seconds and back at 0 after 4, so the loop closes
    /// without a jump, while the rays keep still. Top(-66) lifts the lock over the card's upper
    /// edge.
    /// </summary>
    private static Node Layout(string name, string picture, Loc title, Loc promise) =>
        Ui.Group(
            name,
            Ui.Picture("Bg", "Home/Locked/backdrop.png").Stretch(),
            Ui.Layer(
                    "SafeArea",
                    Kit.Ribbon(title).Top(40),
                    Ui.Rig(
                            "Scene",
                            [new Clip("idle", 4).MoveY("Picture", (0, 0), (2, 12), (4, 0))],
                            Ui.Picture("Rays", ParticleArt.Rays, 720).Tinted(Color.White.WithAlpha(0.35f)),
                            Ui.Picture("Picture", $"Home/Locked/{picture}.png")
                        )
                        .Playing("idle")
                        .Ambient()
                        .AtY(170),
                    Kit.Card(
                            "Notice",
                            Hue.Cream,
                            620,
                            270,
                            Ui.Picture("Lock", Icons.Lock, 120).Top(-66),
                            Kit.Body("Title", new Loc("Home-ComingSoon"), 50).Sized(550, 70).Top(56),
                            Kit.Body("Desc", promise, 32).Sized(550, 110).Bottom(30)
                        )
                        .AtY(-290)
                )
                .With<SafeArea>()
        );
}
