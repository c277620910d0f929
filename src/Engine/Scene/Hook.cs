/*
 * Each value selects the virtual method that Component.Run calls.
 */
namespace Zorbel.Engine;

internal enum Hook
{
    Created,
    Enabled,
    Start,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    RectChanged,
    ParentChanged,
    ChildrenChanged,
    Focus,
    Pause,
    Quit,
}
