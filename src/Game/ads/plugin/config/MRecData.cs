/*
 * Adds a screen position to an MRec unit, bottom centre unless given.
 */
using VexaSdk.Scripts.Constants;

namespace VexaSdk.Scripts.Data;

public sealed record MRecData(
    AdType AdType,
    string Id,
    Mediation Mediation,
    AdPosition MrecPosition = AdPosition.BottomCenter
) : AdData(AdType, Id, Mediation);
