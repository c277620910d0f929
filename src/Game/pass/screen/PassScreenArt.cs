/// <summary>The pieces that the pass screen's rows and header share.</summary>
public static class PassScreenArt
{
    public const string LockedLevel = "Kit/disc_grey.png";
    public const string UnlockedLevel = "Kit/disc_purple.png";
    public const string FirstLevel = "Kit/disc_gold.png";

    public static Loc Text(string key) => new(PassSeason.TABLE, key);

    /// <summary>A padlock that wobbles when tapped while locked, and opens with "unlock".</summary>
    public static Node Padlock(string name, float size) =>
        Ui.Rig(
            name,
            [
                new Clip("lock", 0.5f)
                    .Turn("Picture", (0, 0), (0.08f, -14), (0.2f, 12), (0.32f, -8), (0.44f, 4), (0.5f, 0))
                    .Event(0.08f, "sparks"),
                new Clip("unlock", 0.6f)
                    .Scale("Picture", (0, 1), (0.15f, 1.25f, Ease.OutBack), (0.6f, 1.5f))
                    .Turn("Picture", (0, 0), (0.15f, -10), (0.3f, 16))
                    .Fade("Picture", (0, 1), (0.25f, 1), (0.6f, 0))
                    .Event(0.15f, "sparks"),
            ],
            Ui.Picture("Picture", Icons.Lock, size),
            Effects.Burst("PassSpecialSparks", size, Hue.Gold.Top).OnDemand()
        );

    /// <summary>A shimmer that runs across an item, then rests until its owner lets it run again.</summary>
    public static Node Shimmer(float width, float height) =>
        Ui.Rig(
                "Particle",
                [
                    new Clip("shine", 1.4f)
                        .Move("Glint", (0, -width / 2, height / 3), (1.2f, width / 2, -height / 3))
                        .Fade("Glint", (0, 0), (0.3f, 1), (0.9f, 1), (1.2f, 0))
                        .Event(1.4f, "rest"),
                ],
                Ui.Picture("Glint", "Kit/icon_star.png", 34).Tinted(new Color(1, 1, 1, 0.9f)).Faded(0)
            )
            .Playing("shine", loop: true)
            .NoTouch();

    /// <summary>Two strips of light under a mask the shape of the item's frame.</summary>
    public static Node FrameLights(float width, float height) =>
        Ui.Group(
                "Mask",
                Ui.Picture("LightTop", "Kit/sweep.png", 60, height * 1.4f).Rotated(-20).AtY(height / 4).NoTouch(),
                Ui.Picture("LightBottom", "Kit/sweep.png", 60, height * 1.4f).Rotated(-20).AtY(-height / 4).NoTouch()
            )
            .Sized(width - 16, height - 16)
            .Clipped(Icons.Rounded)
            .NoTouch();

    /// <summary>A claim button, a claimed mark and the parent the claimed rewards float up from.</summary>
    public static Node[] ClaimParts(float height) =>
        [
            Kit.Button("ClaimBtn", Hue.Green, new Loc("Button-Claim"), 150, 64)
                .AtY(-height / 2 + 6)
                .With<CanvasGroup>(),
            Ui.Picture("Get", Icons.Done, 70).At(50, -height / 2 + 30).NoTouch().Hidden(),
            Ui.Group("RewardsParent").Sized(95, 120).AsRow(0).NoTouch().With<PassRewardParent>(),
        ];
}
