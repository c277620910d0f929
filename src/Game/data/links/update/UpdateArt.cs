/// <summary>The picture that both update screens share.</summary>
internal static class UpdateArt
{
    /// <summary>A crate with goods spilling out around a rising arrow.</summary>
    public static Node Crate() =>
        new Node(
            "Icon",
            Effects.BackLight("Light", 320),
            Good("duck", 104).At(-176, 22).Rotated(14),
            Good("donut", 100).At(178, 30).Rotated(-12),
            Good("strawberry", 84).At(-104, 96).Rotated(22),
            Good("aeroplane", 92).At(112, 104).Rotated(-6),
            Good("teddy", 108).At(-72, 8).Rotated(14),
            Good("basketball", 88).At(74, -6).Rotated(-16),
            Ui.Picture("Crate", "Update/Sprites/img_update.png", 300),
            Effects.Twinkle("Twinkle", 460, 240)
        ).Sized(480, 300);

    private static Node Good(string id, float size) => Ui.Picture(id, GoodsIcons.KeyOf(id), size);
}
