/*
 * Feeds hand-made SDL events to a WindowInput and reads what the game then sees through App and
 * Input. PressAt and Send build the events and hand them over with one fixed viewport. Presses and
 * keys are read after the game has run a frame, while a pause and a cancelled touch are read
 * straight after their event, so the calls to Frames are part of what is tested.
 */
using SDL;
using Zorbel.Desktop;
using static SDL.SDL_EventType;

public sealed class WindowInputTests
{
    // Half the logical size, with 200 spare pixels at either side.
    private static readonly Viewport Wide = new(new PixelSize(775, 667), new Vector2(750, 1334));

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no finger or key stays down
    /// from one case to the next.
    /// </summary>
    private readonly WindowInput _input = new();

    [Fact]
    public void Minimising_pauses_and_lifts_the_finger_but_losing_the_focus_does_neither()
    {
        using var game = TestGame.Bare();
        PressAt(300, 100);
        Send(SDL_EVENT_WINDOW_FOCUS_LOST);
        // The press is Began in the first frame and Stationary in the second, so a finger lifted
        // by the lost focus would show another phase here.
        game.Frames(2);
        Assert.Equal((false, TouchPhase.Stationary), (App.IsPaused, Input.GetTouch(0).Phase));

        Send(SDL_EVENT_WINDOW_MINIMIZED);
        Assert.Equal((true, TouchPhase.Cancelled), (App.IsPaused, Input.GetTouch(0).Phase));

        Send(SDL_EVENT_WINDOW_RESTORED);
        Assert.False(App.IsPaused);
    }

    [Fact]
    public void The_mouse_is_finger_zero_in_logical_pixels_and_the_spare_sides_take_no_press()
    {
        using var game = TestGame.Bare();
        // The picture is 375 pixels wide and starts at x = 200, so 199 is the last spare pixel on
        // the left.
        PressAt(199, 100);
        game.Frames();
        Assert.Empty(Input.Touches);

        PressAt(300, 100);
        game.Frames();
        // At half size, x is (300 - 200) / 0.5 = 200. The logical y counts upwards from the
        // bottom, so it is 1334 - 100 / 0.5 = 1134.
        Assert.Equal(new Touch(0, TouchPhase.Began, new Vector2(200, 1134), default), Input.GetTouch(0));
    }

    [Theory]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape, false)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter, false)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter, true)]
    public void Escape_goes_back_and_Enter_presses_once_however_long_they_are_held(
        SDL_Keycode code,
        Key pressed,
        bool isRepeat
    )
    {
        using var game = TestGame.Bare();
        var key = new SDL_KeyboardEvent
        {
            type = SDL_EVENT_KEY_DOWN,
            key = code,
            repeat = isRepeat,
        };

        _input.Handle(new SDL_Event { key = key }, Wide);
        game.Frames();

        Assert.Equal(!isRepeat, Input.WasPressed(pressed));
    }

    private void Send(SDL_EventType type) => _input.Handle(new SDL_Event { type = (uint)type }, Wide);

    private void PressAt(float x, float y)
    {
        var button = new SDL_MouseButtonEvent
        {
            type = SDL_EVENT_MOUSE_BUTTON_DOWN,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = true,
            x = x,
            y = y,
        };
        // SDL_Event is a union whose type overlaps the first field of each event struct, so the
        // type set in the button event is also the one that Handle reads.
        _input.Handle(new SDL_Event { button = button }, Wide);
    }
}
