namespace Zorbel.Engine;

/// <summary>A scene that is built and waits to replace the one that is showing.</summary>
public sealed class PreparedScene
{
    private readonly Node _root;
    private Task? _activation;

    internal PreparedScene(string name, Node root) => (Name, _root) = (name, root);

    public string Name { get; }

    /// <summary>
    /// Has the pictures of the scene's canvases made on a worker while the present scene goes on, so that its first
    /// frame does not wait for them. Those that its components set as they start are made in that frame.
    /// </summary>
    public void MakePicturesAhead() => PicturesAhead.Make(_root);

    /// <summary>
    /// Has the runtime's code for the async methods of the scene's components compiled on a worker, so that their
    /// first calls as the scene starts do not compile it on the main thread.
    /// </summary>
    public void CompileAhead() =>
        AsyncCodeAhead.Prepare(_root.GetAllInChildren<Component>().Select(component => component.GetType()));

    /// <summary>On the next frame, destroys the present scene and wakes this one.</summary>
    public Task Activate() => _activation ??= Swap();

    private async Task Swap()
    {
        await Wait.Frame();
        // A scene that starts before a frame asked for its pictures has them made in its first frame, as any other.
        RenderScene.Current.LayersAhead.Clear();
        Scenes.Replace(Name, _root);
    }
}
