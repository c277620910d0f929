/*
 * Picks a dialog's frame sprites and side tint; GetTipsSideColorHex throws for unlisted values.
 */
namespace Vumo;

public enum DialogColor
{
    Blue,
    Red,
    Purple,
}
