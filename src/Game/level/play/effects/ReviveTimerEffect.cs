// PENDING: owner replaces this
public sealed partial class ReviveTimerEffect : Component
{
    public static async Task Show(Node parent, Action callback)
    {
        await Wait.Seconds(1.18f, parent.Lifetime);
        callback();
    }
}
