/// <summary>A bolt that strikes a point once.</summary>
public sealed class ToolLightningAnimation : Component
{
    private const string PATH = "Game/Prefabs/Game/ToolLightningAnimation";

    /// <summary>From the point that is struck to the middle of the bolt.</summary>
    public Vector3 Offset { get; set; }

    public static async Task<ToolLightningAnimation> Show(Vector3 position, Node parent)
    {
        var lightning = await AddressableUtils.AsyncLoadAsSceneObject<ToolLightningAnimation>(PATH, parent);
        lightning.Node.LocalPosition = position;
        return lightning;
    }

    /// <summary>
    /// The offset is added to the position that Show sets, so that position has to be in place
    /// first; set afterwards, it would wipe the offset out.
    /// </summary>
    protected override void OnStart()
    {
        Node.LocalPosition += Offset;
        // The clip's end removes the node, so the strike has to be played without looping.
        Node.Require<Rig>().Completed += _ => Node.Destroy();
    }

    [Template(PATH)]
    internal static Node Layout(ToolLightningAnimation self)
    {
        // The node is raised by this much and the burst lowered by as much, which puts the burst
        // back on the struck point. For a point at y = 0 the node is at 150, the bolt's top at 300
        // and the burst at 0.
        self.Offset = new Vector3(0, 150, 0);
        // The bolt's pivot is its top, so stretching it from 0 to full height makes it shoot
        // downwards. It reaches full length at 0.08 seconds, the moment the hit is shown.
        var strike = new Clip("strike", 0.9f)
            .Stretch("Bolt", (0, 0.5f, 0), (0.08f, 1.15f, 1, Ease.InQuad), (0.2f, 1, 1), (0.55f, 0.7f, 1))
            .Fade("Bolt", (0.12f, 1), (0.18f, 0.45f), (0.24f, 1), (0.36f, 1), (0.55f, 0))
            .Show("Hit", 0.08f);
        return Ui.Rig(
                "ToolLightningAnimation",
                [strike],
                Ui.Picture("Bolt", "Game/Sprites/Effects/bolt.png").Pivot(0.5f, 1).AtY(self.Offset.Y),
                Effects.Burst("Hit", 130).AtY(-self.Offset.Y).Hidden()
            )
            .Playing("strike", loop: false)
            .Sounding(EffectSounds.Lightning);
    }
}
