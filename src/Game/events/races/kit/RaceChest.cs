/// <summary>
/// The chest of a race's prize: "static" stands still, "demo" jumps, shakes and opens, raising "particle" as its lid
/// flies and then "rewards", once each. Its slots "chest" and "open" show the race's colour.
/// </summary>
public static class RaceChest
{
    public const string Static = "static";
    public const string Demo = "demo";
    public const string ParticleEvent = "particle";
    public const string RewardsEvent = "rewards";
    public const string Folder = "CommonEvent/Sprites/Chest";

    public static Node Layout(string name, float size) =>
        Ui.Rig(
                name,
                [Standing(), Opening()],
                Ui.Group(
                    "Lift",
                    Ui.Group(
                        "Body",
                        Ui.Picture("chest", $"{Folder}/chest_Front_pink.png", size),
                        Ui.Picture("open", $"{Folder}/chest_Open_pink.png", size * 1.25f).AtY(size * 0.12f).Hidden()
                    )
                ),
                Effects.Burst("giftBoxSpark", size * 1.4f).OnDemand()
            )
            .With<Rig>(rig => rig.PictureFolder = Folder);

    /// <param name="hue">One of "pink", "blue", "purple" and "red".</param>
    public static void SetColour(Rig chest, string hue)
    {
        chest.SetPicture("chest", $"chest_Front_{hue}");
        chest.SetPicture("open", $"chest_Open_{hue}");
    }

    private static Clip Standing() =>
        new Clip(Static, 1.6f).Stretch("Body", (0, 1, 1), (0.8f, 1.03f, 0.97f), (1.6f, 1, 1)).Hide("open");

    // The events come late enough for a celebration that subscribes a moment after the clip starts.
    private static Clip Opening() =>
        new Clip(Demo, 1.3f)
            .MoveY("Lift", (0, 0), (0.2f, 60, Ease.OutQuad), (0.42f, 0, Ease.InQuad))
            .Scale("Lift", (0, 1), (0.42f, 1.6f), (0.9f, 1.8f, Ease.OutBack))
            .Turn("Body", (0.5f, 0), (0.58f, 8), (0.66f, -8), (0.74f, 5), (0.82f, 0))
            .Stretch("Body", (0.82f, 1, 1), (0.9f, 1.2f, 0.8f), (1, 0.92f, 1.1f), (1.12f, 1, 1))
            .Hide("chest", from: 0.9f)
            .Show("open", from: 0.9f)
            .Event(0.9f, ParticleEvent)
            .Event(1.2f, RewardsEvent);
}
