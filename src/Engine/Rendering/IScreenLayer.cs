using SkiaSharp;

namespace Zorbel.Engine;

/// <summary>A flat picture over the whole screen, such as a canvas.</summary>
internal interface IScreenLayer
{
    /// <summary>The camera after whose meshes it is drawn; without one it is drawn last of all.</summary>
    Camera? Camera { get; }

    /// <summary>Orders the layers of one camera, lowest first.</summary>
    int SortingOrder { get; }

    /// <summary>Draws in logical screen pixels, from the bottom left with y upwards.</summary>
    void Draw(SKCanvas canvas);

    /// <summary>Writes down what drawing it would depend on.</summary>
    void Describe(FrameRecord record);

    /// <summary>Whether it paints every pixel of the screen opaquely now, so that nothing drawn before it shows.</summary>
    bool CoversScreen { get; }

    /// <summary>Whether it paints every pixel of the screen opaquely once wholly faded in, as a loading screen does.</summary>
    bool IsCover { get; }
}
