namespace Zorbel.Engine;

/// <summary>The asset behind a template's key: a way to build a fresh, dormant node tree.</summary>
public sealed record Template(Func<Node> Build);
