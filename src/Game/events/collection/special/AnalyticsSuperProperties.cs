namespace Quillmoor.SpecialCollectible;

public static class AnalyticsSuperProperties
{
    /// <summary>1 while collectibles count twice, else 0.</summary>
    public const string SpecialState = "special_state";
}
