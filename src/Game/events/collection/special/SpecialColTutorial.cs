namespace Quillmoor.SpecialCollectible;

/// <summary>The introduction to the special collectible. The event is not running yet, so it never opens.</summary>
public sealed class SpecialColTutorial : Component
{
    public static Task<SpecialColTutorial?> Show(Node parent, SpecialColProgress progress) =>
        Task.FromResult<SpecialColTutorial?>(null);
}
