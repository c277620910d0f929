public static class DialogMotion
{
    /// <summary>The small overshoot with which dialogs and panels appear.</summary>
    public static Sequence TweenElasticIn(this Node node)
    {
        node.LocalScale = new Vector3(0.98f, 0.98f, 1);
        return new Sequence(node).Append(node.TweenScale(1.01f, 0.1f)).Append(node.TweenScale(1, 0.13f));
    }
}
