/*
 * Turns a chest's index into the picture its screens draw. The strings are filled when the
 * template in StreakLineArt is built, and BaseStreakLineManager loads and destroys the component
 * that holds them. Size and claimed state are asked of the manager at each call, so a screen has
 * to ask again after a claim to get the empty chest.
 */
namespace Vumo.StreakLine;

/// <summary>The pictures of the line that its screens share, held for as long as one of them is up.</summary>
public sealed class StreakLineAssetsCache : Component
{
    public string ProgressNodeGreenTexture { get; set; } = "";
    public string ProgressNodeBlueTexture { get; set; } = "";
    public string ProgressLineGreenTexture { get; set; } = "";
    public string ProgressLineBlueTexture { get; set; } = "";
    public string ChestRewardSTexture { get; set; } = "";
    public string ChestRewardMTexture { get; set; } = "";
    public string ChestRewardLTexture { get; set; } = "";
    public string ChestEmptySTexture { get; set; } = "";
    public string ChestEmptyMTexture { get; set; } = "";
    public string ChestEmptyLTexture { get; set; } = "";
    public string PlatformCommonTexture { get; set; } = "";
    public string PlatformAdvancedTexture { get; set; } = "";
    public string InfoRewardSpritRef { get; set; } = "";

    private static BaseStreakLineManager Line => Managers.StreakLine!;

    /// <summary>The chest by its size, empty once claimed.</summary>
    public string GetChestTexture(int index)
    {
        var claimed = Line.IsChestClaimed(index);
        // With five chests, indexes 0 and 1 are "S", 2 and 3 are "M" and 4 is "L"; a lone chest is
        // "L".
        return Line.GetChestSize(index) switch
        {
            "S" => claimed ? ChestEmptySTexture : ChestRewardSTexture,
            "M" => claimed ? ChestEmptyMTexture : ChestRewardMTexture,
            _ => claimed ? ChestEmptyLTexture : ChestRewardLTexture,
        };
    }

    public string GetPlatformTexture(int index) =>
        Line.GetChestSize(index) == "L" ? PlatformAdvancedTexture : PlatformCommonTexture;
}
