/// <summary>Slides its node out at one side of the canvas and in again at the other, without end.</summary>
public sealed class HorizontalLoopingScroll : Component
{
    private float _length;
    private float _startX;
    private float _offsetX;
    private bool _isPlaying;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Units a second, to the right.</summary>
    public float Speed { get; set; }

    public void StartLooping() => _isPlaying = true;

    public void StopLooping() => _isPlaying = false;

    protected override void OnCreated()
    {
        _length = (Node.GetInParents<Canvas>()?.Node.Size.X ?? Screen.Width) + Node.Size.X;
        _startX = -_length / 2;
        _offsetX = Node.AnchoredPosition.X - _startX;
    }

    protected override void OnStart() => _isPlaying = PlayOnStart;

    protected override void OnFrame()
    {
        if (!_isPlaying)
            return;
        _offsetX += Speed * Time.Delta;
        _offsetX -= MathF.Floor(_offsetX / _length) * _length;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = _startX + _offsetX };
    }
}
