namespace Zorbel.Engine;

/// <summary>The keys that the game and its text fields react to; Escape is the back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}
