namespace Zorbel.Engine;

/// <summary>A component that tells layouts how large its node wants to be; it is asked every frame.</summary>
public interface ILayoutSize
{
    float Preferred(Axis axis);

    float Minimum(Axis axis) => 0;
}
