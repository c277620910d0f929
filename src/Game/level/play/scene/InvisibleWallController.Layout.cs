public sealed partial class InvisibleWallController
{
    /// <summary>The lid's height, which is above the goods that stand in the tray.</summary>
    public const float LidHeight = 14;

    private const float Span = 60;

    // Seen in perspective, a pile between upright walls would spread past the edges of the screen.
    // The back wall stays upright, for goods that drop out of the tray to land inside it.
    private const float Lean = 5;

    // Stronger than life, or things the size of the goods would seem to float.
    private static readonly Vector3 Gravity = new(0, -24, 0);

    public static Node Layout(Canvas canvas) =>
        new Node(
            "Walls",
            Wall("Left", Vector3.UnitX, Lean),
            Wall("Right", -Vector3.UnitX, Lean),
            Wall("Front", -Vector3.UnitZ, Lean),
            Wall("Back", Vector3.UnitZ, lean: 0),
            Slab("Top", LidHeight + Thickness / 2),
            Slab("Bottom", -Thickness / 2)
        ).With<InvisibleWallController>(walls => walls._canvas = canvas);

    /// <summary>A wall that tips inwards about the line where its face meets the floor.</summary>
    private static Node Wall(string name, Vector3 inwards, float lean)
    {
        var tip = Quaternion.CreateFromAxisAngle(Vector3.Cross(Vector3.UnitY, inwards), float.DegreesToRadians(lean));
        var foot = inwards * Thickness / 2;
        var solid = new Node("Solid") { LocalRotation = tip, LocalPosition = foot - Vector3.Transform(foot, tip) };
        solid.Add(
            new BoxCollider
            {
                Size = new Vector3(Span) - Vector3.Abs(inwards) * (Span - Thickness),
                Material = new PhysicsMaterial(Friction: 0, Bounciness: 0),
            }
        );
        return new Node(name, solid);
    }

    private static Node Slab(string name, float height)
    {
        var slab = new Node(name) { LocalPosition = new Vector3(0, height, 0) };
        slab.Add(new BoxCollider { Size = new Vector3(Span, Thickness, Span) });
        return slab;
    }
}
