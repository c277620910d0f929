using SDL;
using static SDL.SDL3;

namespace Zorbel.Desktop;

/// <summary>Gives input fields the system's clipboard, and its input method for as long as one has the focus.</summary>
internal sealed unsafe class SystemTextEntry : IDisposable
{
    private readonly GlWindow _window;
    private InputField? _field;
    private SDL_Rect _area;

    public SystemTextEntry(GlWindow window)
    {
        _window = window;
        TextEntry.Current.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        TextEntry.Current.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    public void FollowFocus()
    {
        if (TextEntry.Current.Focused is var focused && focused != _field)
        {
            // Stopping first drops a composition that belonged to the field before.
            SDL_StopTextInput(_window.Handle);
            if ((_field = focused) is not null)
                SDL_StartTextInput(_window.Handle);
        }
        if (_field.IsAlive())
            PlaceCandidates(_field.Node);
    }

    public void Dispose() => SDL_StopTextInput(_window.Handle);

    // The input method shows its candidates beside this area instead of over it.
    private void PlaceCandidates(Node node)
    {
        var viewport = new Viewport(_window.Size, Screen.Size);
        var box = Rect.Between(
            viewport.ToWindow(node.LocalToScreen(node.Rect.Min)),
            viewport.ToWindow(node.LocalToScreen(node.Rect.Max))
        );
        var area = new SDL_Rect
        {
            x = (int)box.X,
            y = (int)box.Y,
            w = (int)box.Width,
            h = (int)box.Height,
        };
        if (!area.Equals(_area))
            SDL_SetTextInputArea(_window.Handle, &area, cursor: 0);
        _area = area;
    }
}
