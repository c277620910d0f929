/*
 * Names the states of a keyboard: showing, done or canceled.
 */
namespace Zorbel.Platform;

public enum KeyboardStatus
{
    Visible,
    Done,
    Canceled,
}
