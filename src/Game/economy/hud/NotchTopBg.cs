/// <summary>Lets a strip along the top of the screen grow by the height of the notch.</summary>
public sealed class NotchTopBg : Component
{
    protected override void OnCreated() => Node.SetHeight(Node.SizeDelta.Y + UiUtils.GetNotchHeight());
}
