namespace Zorbel.Engine;

/// <summary>A value over time, eased between key frames and level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Keyframe[] _keys;

    public Curve(params IEnumerable<Keyframe> keys)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A curve needs a key frame.", nameof(keys));
        IsLevel = Array.TrueForAll(_keys, key => key.Value == _keys[0].Value);
    }

    /// <summary>Whether it holds one value throughout.</summary>
    public bool IsLevel { get; }

    public float At(float time)
    {
        if (time < _keys[0].Time)
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return _keys[^1].Value;
    }
}
