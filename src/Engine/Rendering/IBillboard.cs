using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>Flat art that stands in the 3D world facing the camera, such as particles and trails.</summary>
internal interface IBillboard
{
    /// <summary>Its layer decides which cameras draw it, over their meshes.</summary>
    Node Node { get; }

    /// <summary>Draws in logical screen pixels, from the bottom left with y upwards.</summary>
    void Draw(SKCanvas canvas, Camera camera);

    /// <summary>Writes down what drawing it would depend on.</summary>
    void Describe(FrameRecord record);
}
