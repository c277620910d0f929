using Quillmoor.SpecialCollectible;

/// <summary>The short way to the special collectible's manager, which many callers reach.</summary>
public sealed partial class Managers
{
    public static SpecialCollectibleManager SpecialCol => Get<SpecialCollectibleManager>();
}
