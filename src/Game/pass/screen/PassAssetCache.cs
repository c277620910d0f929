/// <summary>The reward boxes of the pass screen: the free track's, then the VIP track's by tens of stages.</summary>
public sealed class PassAssetCache : Component
{
    public const string PATH = "Pass/Prefabs/PassAssetCache";

    public Sprite[] BoxSprites { get; private set; } = new Sprite[5];

    [Template(PATH)]
    internal static Node Layout(PassAssetCache self)
    {
        self.BoxSprites =
        [
            Assets.Get<Sprite>("Pass/box_free.png"),
            Assets.Get<Sprite>("Pass/box_vip_1.png"),
            Assets.Get<Sprite>("Pass/box_vip_2.png"),
            Assets.Get<Sprite>("Pass/box_vip_3.png"),
            Assets.Get<Sprite>("Pass/box_vip_4.png"),
        ];
        return new Node("PassAssetCache").RunBy(self);
    }
}
