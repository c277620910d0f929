/// <summary>The layers by which the level's cameras share out the goods.</summary>
public static class LevelLayers
{
    /// <summary>In the field, behind the tray.</summary>
    public const int Goods = 8;

    /// <summary>Picked up, in front of the tray, and of the UI while the highlight camera is on.</summary>
    public const int Board = 9;

    /// <summary>Highlighted; in front of the UI as well while the highlight camera is on.</summary>
    public const int Outline = 10;
}
