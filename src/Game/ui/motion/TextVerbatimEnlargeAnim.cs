/// <summary>Reveals its text letter by letter, each swelling and then settling.</summary>
public sealed class TextVerbatimEnlargeAnim : Component
{
    /// <summary>
    /// Read once, in OnStart: clearing it later does not stop a reveal, and clearing it beforehand
    /// leaves the start to a caller of PlayTextEnlargeAnim.
    /// </summary>
    public bool IsPlayOnStart { get; set; } = true;

    public static void UpdateStep(
        float[] speedRate,
        GameUiUtils.TextAnimState[] states,
        int count,
        float bigOffset,
        float speed
    ) => GameUiUtils.UpdateStep(speedRate, states, count, bigOffset, speed);

    /// <summary>
    /// Looks up the Text on this node at each call and passes the component's Lifetime as the
    /// token.
    /// </summary>
    public Task PlayTextEnlargeAnim(float beginOffset, float bigOffset, int speedFrame, float speed) =>
        GameUiUtils.PlayTextEnlargeAnim(Node.Require<Text>(), Lifetime, beginOffset, bigOffset, speedFrame, speed);

    protected override void OnStart()
    {
        if (IsPlayOnStart)
            PlayTextEnlargeAnim(beginOffset: -10, bigOffset: 30, speedFrame: 2, speed: 5).Forget();
    }
}
