public static class LevelMotions
{
    /// <summary>Dips and springs back, as a widget does when something has flown into it.</summary>
    public static Sequence Bump(this Node node) =>
        new Sequence(node)
            .Append(node.TweenScale(0.8f, 0.1f))
            .Append(node.TweenScale(1.1f, 0.1f))
            .Append(node.TweenScale(1, 0.08f));
}
