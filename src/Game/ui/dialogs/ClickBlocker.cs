namespace Vumo;

/// <summary>An invisible sheet over a part of the screen that swallows every touch until it is dismissed.</summary>
public sealed class ClickBlocker : Component
{
    public static ClickBlocker Show(Node parent) =>
        parent.AddChild(Ui.Fill("ClickBlocker", Color.Clear)).Add<ClickBlocker>();

    public void Dismiss() => Node.Destroy();
}
