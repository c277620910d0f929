/*
 * Names the kinds of network connection; None means offline.
 */
namespace Zorbel.Platform;

public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
    Other,
}
