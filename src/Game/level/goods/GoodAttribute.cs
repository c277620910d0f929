/// <summary>
/// Puts a static <see cref="Solid"/> property into the <see cref="GoodsCatalog"/>. Its name in snake case is the goods
/// id that puzzles use, so renaming one means writing the level package again.
/// </summary>
/// <param name="turn">The tray pose in degrees, applied like <see cref="Solid.Turn"/>, then Tip, then Lean.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class GoodAttribute(float turn = 0, float tip = 15, float lean = 0) : Attribute
{
    /// <summary>The pose as Euler angles of the world, which is the mirror image of the modelling space.</summary>
    public Vector3 Pose { get; } = new(-tip, lean, -turn);
}
