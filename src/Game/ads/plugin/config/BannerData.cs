/*
 * Adds a screen position to a banner unit, bottom centre unless given.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Data;

public sealed record BannerData(
    AdType AdType,
    string Id,
    Mediation Mediation,
    AdPosition BannerPosition = AdPosition.BottomCenter
) : AdData(AdType, Id, Mediation);
