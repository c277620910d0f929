using SDL;

namespace Zorbel.Desktop;

/// <summary>Passes the window's mouse, keyboard, text, focus and minimising events to the engine.</summary>
internal sealed class WindowInput
{
    private bool _isPressed;

    public void Handle(in SDL_Event e, Viewport viewport)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(viewport.ToLogical(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
            or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                OnButton(e.button.down, viewport.ToLogical(new Vector2(e.button.x, e.button.y)), viewport.Logical);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Move(viewport.ToLogical(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y)));
                InputFeed.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                OnKey(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                InputFeed.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                break;
        }
    }

    private void Pause()
    {
        _isPressed = false;
        InputFeed.Cancel();
        App.SetPaused(true);

        // One more frame, at whose end whatever the pause changed is saved.
        World.Current.Step();
    }

    // The spare sides are not the screen: what waits out there to slide in must not be clickable.
    private void OnButton(bool down, Vector2 point, Vector2 screen)
    {
        if (down && point == Vector2.Clamp(point, Vector2.Zero, screen))
        {
            _isPressed = true;
            InputFeed.Press(point);
        }
        else if (!down && _isPressed)
        {
            _isPressed = false;
            InputFeed.Release(point);
        }
    }

    private static void OnKey(in SDL_KeyboardEvent e)
    {
        var key = KeyOf(e.key);

        // Holding Escape must not back out of one screen after another, nor Enter press one main button after another;
        // in a text field Enter repeats, as it makes new lines.
        if (key == Key.None || e.repeat && (key == Key.Escape || key == Key.Enter && TextEntry.Current.Focused is null))
            return;
        var modifiers = KeyModifiers.None;
        if ((e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            modifiers |= KeyModifiers.Shift;

        // Some systems report AltGr, which types letters, as Control with Alt.
        if (
            (e.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0
        )
            modifiers |= KeyModifiers.Control;
        InputFeed.Key(key, modifiers);
    }

    private static Key KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            _ => Key.None,
        };
}
