namespace Vumo.StreakLine;

/// <summary>The line's pieces that its screens share: the hot-air balloon and the holder of its pictures.</summary>
public static class StreakLineArt
{
    public const string ASSETS_CACHE_PATH = "StreakLine/StreakLineAssetsCache";
    public const string Folder = "StreakLine/";
    public const string EndBalloonsPath = "StreakLine/EndBalloons";

    /// <summary>Leaves the screen up and to the right, once.</summary>
    public const string EndClip = "end";

    /// <summary>Bobs into place, once.</summary>
    public const string EnterClip = "animation";

    public const string IdleClip = "idle";

    /// <summary>The balloon, about 200 by 300 units at scale 1, whose basket is its origin.</summary>
    public static Node Balloon(string name = "Balloon") =>
        Ui.Rig(
            name,
            [
                new Clip(IdleClip, 3)
                    .MoveY("Body", (0, 0), (1.5f, 10, Ease.InOutSine), (3, 0, Ease.InOutSine))
                    .Turn("Body", (0, 0), (0.75f, 2.5f), (2.25f, -2.5f), (3, 0)),
                new Clip(EnterClip, 0.8f)
                    .MoveY("Body", (0, -30), (0.4f, 8, Ease.OutQuad), (0.8f, 0, Ease.InOutSine))
                    .Stretch("Body/Envelope", (0, 0.9f, 1.1f), (0.4f, 1.06f, 0.95f), (0.8f, 1, 1)),
                new Clip(EndClip, 1.6f)
                    .Move("Body", (0, 0, 0), (0.3f, 0, -20, Ease.OutQuad), (1.6f, 260, 1300, Ease.InQuad))
                    .Turn("Body", (0, 0), (0.3f, -4), (1.6f, 12))
                    .Scale("Body", (0, 1), (1.6f, 0.7f)),
            ],
            Ui.Group(
                "Body",
                Ui.Picture("Basket", Folder + "balloon_basket.png", 92, 83).AtY(20),
                Ui.Picture("Envelope", Folder + "balloon_envelope.png", 190, 218).AtY(160)
            )
        );

    /// <summary>
    /// The nodes of the levels between a section's two goals, at least one, spread along a bar of that width: the
    /// template "Line" under <paramref name="lines"/> and copies of it.
    /// </summary>
    public static List<Node> LevelNodes(Node lines, float width, int start, int end)
    {
        var template = lines["Line"];
        var span = Math.Max(1, end - start);
        var nodes = new List<Node>();
        for (var i = 0; i < Math.Max(1, end - start - 1); i++)
        {
            var node = i == 0 ? template : template.Clone(lines);
            node.LocalPosition = new Vector3(width / span * (i + 1) - width / 2, 0, 0);
            nodes.Add(node);
        }
        return nodes;
    }

    /// <summary>Greens the level nodes below a level, counted from the section's start.</summary>
    public static void ColourLevelNodes(List<Node> nodes, float passed)
    {
        if (Managers.StreakLine?.AssetsCache is not { } cache)
            return;
        foreach (var (i, node) in nodes.Index())
            node.Require<Image>().Sprite = Assets.Get<Sprite>(
                i < passed ? cache.ProgressLineGreenTexture : cache.ProgressLineBlueTexture
            );
    }

    /// <summary>Two flocks of balloons below the screen, "End" hidden, that rise as the line is completed.</summary>
    [Template(EndBalloonsPath)]
    internal static Node EndBalloons() =>
        Ui.Group(
                "EndBalloons",
                Flock("End", (-250, 0, 0.5f), (-60, -120, 0.7f), (200, -40, 0.55f)).AtY(-1100).Hidden(),
                Flock("End1", (-160, -60, 0.4f), (120, -200, 0.45f), (290, 40, 0.35f)).AtY(-1300)
            )
            .Stretch()
            .NoTouch();

    private static Node Flock(string name, params (float X, float Y, float Scale)[] balloons) =>
        Ui.Group(
            name,
            [
                .. balloons.Select(
                    (balloon, i) =>
                        Balloon($"Balloon{i}").At(balloon.X, balloon.Y).Scaled(balloon.Scale).Playing(IdleClip)
                ),
            ]
        );

    [Template(ASSETS_CACHE_PATH)]
    internal static Node AssetsCache() =>
        Ui.Group("StreakLineAssetsCache")
            .With<StreakLineAssetsCache>(cache =>
            {
                cache.ProgressNodeGreenTexture = Hue.Green.Picture("disc");
                cache.ProgressNodeBlueTexture = Hue.Blue.Picture("disc");
                cache.ProgressLineGreenTexture = Hue.Green.Picture("badge");
                cache.ProgressLineBlueTexture = Hue.Grey.Picture("badge");
                cache.ChestRewardSTexture = Folder + "chest_s_full.png";
                cache.ChestRewardMTexture = Folder + "chest_m_full.png";
                cache.ChestRewardLTexture = Folder + "chest_l_full.png";
                cache.ChestEmptySTexture = Folder + "chest_s_empty.png";
                cache.ChestEmptyMTexture = Folder + "chest_m_empty.png";
                cache.ChestEmptyLTexture = Folder + "chest_l_empty.png";
                cache.PlatformCommonTexture = Folder + "platform_common.png";
                cache.PlatformAdvancedTexture = Folder + "platform_advanced.png";
                cache.InfoRewardSpritRef = Folder + "info_reward.png";
            });
}
