namespace Quillmoor.SpecialCollectible;

public static class UserDataKeys
{
    /// <summary>Whether the detail dialog has yet to be opened from the introduction.</summary>
    public const string SpecialColTutorial = "specialColTutorial";
}
