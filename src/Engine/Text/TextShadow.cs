namespace Zorbel.Engine;

/// <summary>A copy of the outlined letters drawn behind them; lengths are fractions of the font size, y upwards.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Dilate = 0, float Softness = 0);
