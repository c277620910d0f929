using Vumo;

// The first-time pointer: the screen darkens, the widget stands out above it and a finger points at it until tapped.
public sealed partial class HomeEventFlowerRush
{
    public const string MaskName = "FlowerRushMask";

    private async Task ShowFinger()
    {
        var mask = UiCanvas.AddChild(Kit.Veil(MaskName).Stretch().Tinted(Color.Black.WithAlpha(0)));
        _tutorialMask = mask.Require<Image>();
        var token = mask.Lifetime;
        await mask.Require<Image>().TweenColor(Color.Black.WithAlpha(MaskAlpha), 0.1f).AsyncWaitForCompletion(token);
        _button.Enabled = true;
        await Wait.Seconds(0.2f, token);
        if (!mask.IsAlive() || !this.IsAlive())
            return;

        _originParent = Node.Parent;
        Node.SetParent(mask, keepWorld: true);
        var finger = await Finger.Show(mask);
        finger.ShowFinger(new Vector2(Node.LocalPosition.X, Node.LocalPosition.Y));
    }
}
