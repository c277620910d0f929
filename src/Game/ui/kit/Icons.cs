/// <summary>The keys of the pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// Kit.PriceButton shows it at half the button's height, 60 for the usual 120.
    /// </summary>
    public const string Coin = "Vumo/Common/Sprites/Coin/img_coin_3.png";
    public const string Heart = "Vumo/Common/Sprites/Heart/img_common_heart_normal.png";
    public const string InfiniteHeart = "Vumo/Common/Sprites/Heart/img_common_heart_infinity.png";
    /// <summary>
    /// The keys are whole paths, and their roots differ: this one starts at "Common/", while the
    /// coin, the hearts and the lock start at "Vumo/Common/".
    /// </summary>
    public const string Glove = "Common/Sprites/img_common_glove.png";
    /// <summary>
    /// The picture's own name says "fan", so a search for the constant's name does not find the
    /// asset.
    /// </summary>
    public const string Pinwheel = "Common/Sprites/img_common_fan.png";
    public const string Magnet = "Common/Sprites/img_common_magnet.png";
    public const string Frozen = "Common/Sprites/img_common_frozen.png";
    public const string Rocket = "Common/Sprites/img_common_booster_rocket.png";
    public const string Clock = "Common/Sprites/img_common_booster_timer.png";
    public const string Lock = "Vumo/Common/Sprites/img_lock.png";
    /// <summary>
    /// The "Kit/" keys here are fixed, unlike those that Hue.Picture builds with a hue's name at
    /// the end.
    /// </summary>
    public const string Star = "Kit/icon_star.png";
    public const string Chest = "Kit/icon_chest.png";
    public const string Gift = "Kit/icon_gift.png";
    public const string Video = "Kit/icon_video.png";
    /// <summary>
    /// Not the same picture as Check, which is the white symbol, though both files are named for a
    /// check.
    /// </summary>
    public const string Done = "Kit/icon_check.png";
    public const string Oops = "Kit/icon_oops.png";

    // White symbols for buttons and badges.
    public const string Close = "Kit/glyph_close.png";
    public const string Check = "Kit/glyph_check.png";
    public const string Plus = "Kit/glyph_plus.png";
    public const string Minus = "Kit/glyph_minus.png";
    public const string Pause = "Kit/glyph_pause.png";
    public const string Arrow = "Kit/glyph_arrow.png";
    public const string Gear = "Kit/glyph_gear.png";
    public const string Info = "Kit/glyph_info.png";
    /// <summary>
    /// The bare white symbol; InfiniteHeart is a separate picture from the heart sprites.
    /// </summary>
    public const string Infinity = "Kit/glyph_infinity.png";

    // White shapes to tint or to clip by.
    public const string Rounded = "Kit/rounded.png";
    /// <summary>
    /// Being white, it takes on the colour it is tinted with.
    /// </summary>
    public const string Circle = "Kit/circle.png";
}
