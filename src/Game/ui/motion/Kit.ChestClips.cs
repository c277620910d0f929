public static partial class Kit
{
    /// <summary>A chest or box leaping into a reward dialog: it grows to its size there, squashes and settles.</summary>
    public static Clip ChestJumpDown(string name, string part, float grown) =>
        new Clip(name, 0.62f).Stretch(
            part,
            (0, 1, 1),
            (0.3f, grown, grown),
            (0.36f, 0.88f * grown, 1.14f * grown),
            (0.46f, 1.2f * grown, 0.78f * grown),
            (0.62f, grown, grown)
        );

    /// <summary>The same chest, grown, hopping once with a wobble before it opens.</summary>
    public static Clip ChestHop(string name, string part, float grown, float rise) =>
        new Clip(name, 0.6f)
            .Stretch(part, (0, grown, grown))
            .MoveY(part, (0.08f, 0), (0.26f, rise, Ease.OutQuad), (0.44f, 0, Ease.InQuad))
            .Turn(part, (0.08f, 0), (0.18f, 8), (0.28f, -8), (0.38f, 5), (0.46f, 0));
}
