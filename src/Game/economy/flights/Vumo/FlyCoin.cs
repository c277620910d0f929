/*
 * Plays a row of sprites on an image as a spinning coin. SpinningCoin loads the frames and sets
 * the pace, and OnFrame gathers elapsed time and shows the next sprite when the interval has
 * passed. After the last sprite it either stops or, once LoopInterval is over, starts again. A
 * derived class can hold the coin still by not calling the base OnFrame.
 */
namespace Vumo;

/// <summary>Spins a coin by showing its frames in turn.</summary>
public class FlyCoin : Component
{
    public const string PATH = "Vumo/Common/Prefabs/FlyCoin";

    private const int SpinFrames = 8;

    private Image _spritesImg = null!;
    private bool _isPlaying = true;
    private bool _isLoop = true;
    private int _index;
    private float _time;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public float ChangeImageInterval { get; set; } = 0.01f;

    /// <summary>The pause on the last frame before the next turn.</summary>
    public float LoopInterval { get; set; }

    public void Play(bool isLoop) => (_isPlaying, _isLoop) = (true, isLoop);

    protected static Node SpinningCoin(FlyCoin self)
    {
        self.Sprites = [.. Enumerable.Range(0, SpinFrames).Select(frame => Assets.Get<Sprite>(FrameKey(frame)))];
        self.ChangeImageInterval = 0.04f;
        return Ui.Picture("FlyCoin", FrameKey(0), 104).NoTouch();
    }

    protected override void OnCreated() => _spritesImg = Node.Require<Image>();

    protected override void OnFrame()
    {
        if (!_isPlaying || (_time += Time.Delta) < ChangeImageInterval)
            return;
        // The index moves past the sprite just shown, so an index equal to the count means that
        // the last one is on screen. Eight frames at 0.04 s make a turn of at least 0.32 s.
        if (_index < Sprites.Count)
            (_spritesImg.Sprite, _time) = (Sprites[_index++], 0);
        if (_index < Sprites.Count)
            return;
        if (!_isLoop)
            _isPlaying = false;
        else if (_time >= LoopInterval)
            (_index, _time) = (0, 0);
    }

    private static string FrameKey(int frame) => $"Vumo/Common/Sprites/Coin/spin_{frame}.png";

    [Template(PATH)]
    internal static Node Layout(FlyCoin self) => SpinningCoin(self);
}
