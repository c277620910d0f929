/*
 * Holds a storage key; data is found only under the same string.
 */
namespace Quillmoor.SpecialCollectible;

public static class SyncUserDataKeys
{
    public const string SpecialColState = "specialColState";
}
