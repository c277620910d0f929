namespace Zorbel.Engine;

/// <summary>A full-screen pass that traces everything one camera sees, even a camera that is off.</summary>
public sealed record ScreenOutline(Camera Subject, Outline Outline);
