namespace Zorbel.Engine;

public static partial class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Turns the shortest way to a rotation in the world.</summary>
        public Tween TweenRotate(Quaternion to, float duration) =>
            Tween.Between(node, () => node.Rotation, v => node.Rotation = v, to, duration, Quaternion.Slerp);

        public Tween TweenRotate(Vector3 euler, float duration) => node.TweenRotate(Maths.Euler(euler), duration);

        /// <summary>Turns the shortest way to a rotation in the parent's space.</summary>
        public Tween TweenLocalRotate(Quaternion to, float duration) =>
            Tween.Between(node, () => node.LocalRotation, v => node.LocalRotation = v, to, duration, Quaternion.Slerp);

        public Tween TweenLocalRotate(Vector3 euler, float duration) =>
            node.TweenLocalRotate(Maths.Euler(euler), duration);

        /// <summary>Turns the shortest way to an angle about z, as UI nodes do.</summary>
        public Tween TweenAngle(float degrees, float duration) =>
            node.TweenLocalRotate(new Vector3(0, 0, degrees), duration);

        /// <summary>Runs through every angle between the local ones and these, past 360 degrees if need be.</summary>
        public Tween TweenFullTurn(Vector3 euler, float duration) =>
            Tween.Between(node, () => Signed(node.LocalEuler), v => node.LocalEuler = v, euler, duration, Vector3.Lerp);

        /// <summary>Adds a turn of any size about the node's own axes.</summary>
        public Tween TweenTurnBy(Vector3 euler, float duration) =>
            Adding(
                node,
                duration,
                share => node.LocalRotation = Quaternion.Normalize(node.LocalRotation * Maths.Euler(euler * share))
            );
    }

    /// <summary>Reads 350 degrees as -10, so that a slightly tilted node still makes its whole turn.</summary>
    private static Vector3 Signed(Vector3 euler) => euler - Vector3.Round(euler / 360) * 360;
}
