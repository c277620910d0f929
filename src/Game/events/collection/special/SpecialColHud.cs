namespace Quillmoor.SpecialCollectible;

/// <summary>The counter of the special collectible in a level. The event is not running yet, so there is none.</summary>
public abstract class SpecialColHud : EventCounter
{
    public static SpecialColHud? Current => null;
}
