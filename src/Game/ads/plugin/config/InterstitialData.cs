/*
 * Sets interstitial units apart by type alone, adding nothing to AdData.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Data;

public sealed record InterstitialData(AdType AdType, string Id, Mediation Mediation) : AdData(AdType, Id, Mediation);
