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

    /// <summary>
    /// Lets go at once of the pictures that its tree made for itself alone and holds in the graphics context's textures:
    /// a copy that is drawn once unseen and never shown is never switched off, and a texture left to the collector
    /// would be freed on its thread, outside the context's own.
    /// </summary>
    void GiveUpPictures();
}
