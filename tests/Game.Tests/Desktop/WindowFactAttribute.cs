/// <summary>A test that needs a virtual X screen, which ./test installs where it can.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.IsAvailable ? null : "Xvfb and xdotool are not installed.";
}
