/*
 * Turns a node's anchors, offsets, rotation and scale into local and world transforms, and turns
 * world values back into local ones when they are set. World matrices are computed on demand: a
 * read climbs to the nearest ancestor whose matrix is fresh and multiplies back down, while a
 * change goes through Moved, which marks the node and its descendants stale. The rectangle setters
 * end up in Moved too, since anchors and sizes feed the local position.
 */
namespace Zorbel.Engine;

public sealed partial class Node
{
    private float _localZ;
    private Matrix4x4 _worldMatrix;
    private bool _worldMatrixStale = true;

    /// <summary>Grows whenever the node's place in the world may have changed since it was last read.</summary>
    public int TransformVersion { get; private set; }

    /// <summary>The position of the pivot, relative to the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _localZ);
        set
        {
            // Z is stored without announcing a change; the AnchoredPosition setter below calls
            // Moved for it as well.
            _localZ = value.Z;
            // With the anchor point at (-50, -50), a local position of (0, 0) is kept as an
            // anchored position of (50, 50).
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales from the top of the tree down, which ignores any skew.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldMatrixStale)
            {
                _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _worldMatrixStale = false;
            }
            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space; an axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        // Undoes LocalMatrix step by step in reverse: a root at x = 10 with scale 2 maps world x =
        // 14 to (14 - 10) / 2 = 2.
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(LocalRotation)), LocalScale);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Moved()
    {
        Changing();
        // A stale node has only stale descendants, because reading a child's matrix refreshes its
        // parent's, so the walk can stop here. Several moves between two reads therefore raise
        // TransformVersion once.
        if (_worldMatrixStale)
            return;
        _worldMatrixStale = true;
        TransformVersion++;
        foreach (var child in _children)
            child.Moved();
    }
}
