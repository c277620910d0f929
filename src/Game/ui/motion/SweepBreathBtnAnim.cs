/// <summary>Sweeps a light across a call-to-action button every few seconds and lets it breathe.</summary>
public sealed class SweepBreathBtnAnim : Component
{
    public Rig SweepSkeleton { get; set; } = null!;

    public BreathAnim? BreathAnim { get; set; }

    public async Task PlayAnim()
    {
        var token = Lifetime;
        await Wait.Seconds(1, token);
        while (Node.IsAlive())
        {
            // A player who has left the game alone is not called on again and again.
            if (Input.IsLeftAlone)
            {
                await Wait.Seconds(1, token);
                continue;
            }
            SweepSkeleton.Stop();
            SweepSkeleton.Play("idle");
            SweepSkeleton.IsFrozen = false;
            await Wait.Seconds(0.8f, token);
            BreathAnim.OrNull()?.Play(0, 4);
            await Wait.Seconds(4, token);
        }
    }

    protected override void OnStart() => PlayAnim().Forget();
}
