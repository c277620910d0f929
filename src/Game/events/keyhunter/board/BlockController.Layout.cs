public sealed partial class BlockController
{
    /// <summary>One template for each shape: a tinted "Shape" of its cells and the "Glow" that pulses at a spend.</summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> Templates() =>
        BlockData.Shapes.Select(shape => AssetEntry.Template(PathOf(shape), () => Layout(shape)));

    private static Node Layout(string shape)
    {
        var cells = new BlockData { Shape = shape };
        var (width, height) = (cells.Cols * BLOCK_SIZE, cells.Rows * BLOCK_SIZE);
        return Ui.Group(
                "Block" + shape,
                Ui.Picture("Glow", $"KeyHunter/Blocks/glow_{shape}.png", width + 40, height + 40).NoTouch(),
                Ui.Picture("Shape", $"KeyHunter/Blocks/block_{shape}.png", width, height).NoTouch()
            )
            .Sized(width, height)
            .Anchor(0, 0)
            .Pivot(0, 0)
            .NoTouch()
            .With<BlockController>();
    }
}
