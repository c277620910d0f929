/*
 * Maps reward types to picture paths for the ladder and its bar. CanShow and GetRewardPath accept
 * the same types, the keys of Paths and DoubleSpecial, so a step that passes
 * SpecialColConfig.IsValid does not run into GetRewardPath's exception.
 */
namespace Quillmoor.SpecialCollectible;

/// <summary>The pictures of the rewards that the ladder may hold.</summary>
public static class SpecialColIcons
{
    /// <summary>
    /// Layouts start the collectible with this picture; the prize on the bar starts with Lock.
    /// </summary>
    public const string Locked = "SpecialCollect/Sprite/Special_horseshoe_gray.png";
    public const string Lock = "Vumo/Common/Sprites/img_lock.png";

    /// <summary>
    /// A timed booster shares its picture with the counted one, so Rocket and InfinityRocket look
    /// alike. DoubleSpecial has no entry because its picture depends on the current collectible,
    /// and the manager is asked for it each time.
    /// </summary>
    private static readonly Dictionary<RewardType, string> Paths = new()
    {
        [RewardType.Coin] = "Vumo/Common/Sprites/Coin/img_coin_3.png",
        [RewardType.Heart] = "Vumo/Common/Sprites/Heart/img_common_heart_normal.png",
        [RewardType.Glove] = "Common/Sprites/img_common_glove.png",
        [RewardType.Pinwheel] = "Common/Sprites/img_common_fan.png",
        [RewardType.Magnet] = "Common/Sprites/img_common_magnet.png",
        [RewardType.Frozen] = "Common/Sprites/img_common_frozen.png",
        [RewardType.Rocket] = "Common/Sprites/img_common_booster_rocket.png",
        [RewardType.InfinityRocket] = "Common/Sprites/img_common_booster_rocket.png",
        [RewardType.Clock] = "Common/Sprites/img_common_booster_timer.png",
        [RewardType.InfinityClock] = "Common/Sprites/img_common_booster_timer.png",
        [RewardType.InfinityHeart] = "Vumo/Common/Sprites/Heart/img_common_heart_infinity.png",
    };

    public static bool CanShow(RewardType type) => type == RewardType.DoubleSpecial || Paths.ContainsKey(type);

    /// <exception cref="NotImplementedException">The bar has no picture for this type.</exception>
    public static string GetRewardPath(RewardType type) =>
        type == RewardType.DoubleSpecial ? Managers.SpecialCol.GetCurrSpecialDoubleIconPath()
        : Paths.TryGetValue(type, out var path) ? path
        : throw new NotImplementedException($"The special collectible has no picture for the reward {type.Value}.");
}
