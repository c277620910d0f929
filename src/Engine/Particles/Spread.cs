namespace Zorbel.Engine;

/// <summary>A range from which each particle draws its own value; written as <c>40</c> or <c>(30, 60)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random chance) => float.Lerp(Min, Max, chance.NextSingle());
}
