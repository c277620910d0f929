/// <summary>Enlarges a background of fixed proportions until it covers a screen of another shape.</summary>
public sealed class BgScaler : Component
{
    public float DesignWidth { get; set; } = 750;

    public float DesignHeight { get; set; } = 1624;

    protected override void OnStart()
    {
        // An empty size is skipped, as the ratios divide by it.
        if (Node.Size is { X: > 0, Y: > 0 } size)
            Node.LocalScale = new Vector3(ScaleFor(size, Screen.Size.Y / Screen.Size.X));
    }

    private float ScaleFor(Vector2 background, float screenRatio)
    {
        var (minRatio, maxRatio) = (background.Y / background.X, DesignHeight / DesignWidth);
        // On a wide screen the width must grow: a 1000 by 1624 background at ratio 1.5 gets 1624 /
        // 1.5 / 1000, about 1.08.
        if (screenRatio < minRatio)
            return DesignHeight / screenRatio / background.X;
        // A taller screen scales by height; between the two ratios the scale stays 1.
        return screenRatio > maxRatio ? DesignWidth * screenRatio / background.Y : 1;
    }
}
