namespace Zorbel.Engine;

public sealed partial class Mesh
{
    private Mesh? _withoutEnclosed;

    /// <summary>
    /// The same mesh without the triangles that lie wholly inside another of its closed parts, which a pass that culls
    /// back faces and keeps the nearest depth draws to the same pixels; itself where there are none.
    /// </summary>
    public Mesh WithoutEnclosed =>
        LazyInitializer.EnsureInitialized(ref _withoutEnclosed, () => Without(EnclosedTriangles.Find(this)));

    /// <summary>A copy without the given triangles, and without the corners that only they used.</summary>
    private Mesh Without(List<int> triangles)
    {
        if (triangles.Count == 0)
            return this;
        var left = Enumerable
            .Range(0, Triangles.Length / 3)
            .Except(triangles)
            .SelectMany(t => Triangles.AsSpan(3 * t, 3).ToArray())
            .ToArray();
        var used = left.Distinct().Order().ToArray();
        var index = new int[Positions.Length];
        for (var i = 0; i < used.Length; i++)
            index[used[i]] = i;
        return new Mesh(
            [.. used.Select(i => Positions[i])],
            [.. used.Select(i => Normals[i])],
            [.. used.Select(i => Colors[i])],
            Array.ConvertAll(left, i => index[i])
        );
    }
}
