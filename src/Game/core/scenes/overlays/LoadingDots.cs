/// <summary>Counts the dots after "Loading" up to three and round again, also while game time stands still.</summary>
public sealed class LoadingDots : Component
{
    private const float Interval = 0.5f;

    private Text _dots = null!;
    private float _elapsed;

    protected override void OnCreated() => _dots = Node.Require<Text>("Text1");

    protected override void OnFrame()
    {
        _elapsed += Time.RealDelta;
        _dots.Value = new string('.', (int)(_elapsed / Interval) % 4);
    }
}
