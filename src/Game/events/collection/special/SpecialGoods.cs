/*
 * Builds one prefab for each kind in SpecialGoodsPictures.Kinds and supplies the tween that sends
 * a collected piece up to the counter.
 */
namespace Quillmoor.SpecialCollectible;

/// <summary>A collectible in the pile, with a glint, which spins up into the level's counter and never enters the tray.</summary>
public sealed class SpecialGoods : EventGoods
{
    public override Tween FlyToSpecialIcon()
    {
        // With no counter on screen there is nowhere to fly, so the piece only shrinks for 0.1
        // seconds.
        if (SpecialColHud.Current is not { } counter)
            return Node.TweenScale(0.1f, 0.1f);

        var facing = GameScene.MainCamera.Node.Rotation * Maths.Euler(new Vector3(-85, -15, 15));

        // The turns run back to back, 0.23 to 0.59 and 0.59 to 0.83, one full spin that ends
        // together with the path and the shrinking.
        return new Sequence(Node)
            .Insert(0, Node.TweenScale(0.8f, 0.23f))
            .Insert(0.23f, Node.TweenScale(0.28f, 0.6f).Eased(Ease.InQuad))
            .Insert(0, Node.TweenRotate(facing, 0.23f))
            .Insert(0.23f, Node.TweenTurnBy(new Vector3(0, 0, -180), 0.36f).Eased(Ease.InQuad))
            .Insert(0.59f, Node.TweenTurnBy(new Vector3(0, 0, -180), 0.24f))
            .Insert(0, Node.TweenPath(CurveTo(counter), 0.83f, PathKind.Bezier).Eased(Ease.InQuad));
    }

    [AssetTable]
    internal static new IEnumerable<AssetEntry> Templates() =>
        SpecialGoodsPictures.Kinds.Select(kind =>
            TemplateOf($"SpecialGoods/Prefabs/{kind.Id}", kind, () => Layout(kind))
        );

    private static Node Layout(GoodsKind kind) => Shining(kind, new SpecialGoods());
}
