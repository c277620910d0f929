/// <summary>The spinning coin of <see cref="ClaimCoinAnimation"/>, which can be held still.</summary>
public sealed class FlyCoin : Vumo.FlyCoin
{
    public const string TemplateKey = "Game/Prefabs/Animation/FlyCoin";

    public bool AutoPlaying { get; set; } = true;

    protected override void OnFrame()
    {
        if (AutoPlaying)
            base.OnFrame();
    }

    [Template(TemplateKey)]
    internal static Node Layout(FlyCoin self) => SpinningCoin(self);
}
