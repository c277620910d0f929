namespace Zorbel.Engine;

/// <summary>The key frames of one property of one part.</summary>
internal sealed record ClipChannel(string Part, NodeProperty Property, Curve Curve);
