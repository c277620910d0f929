namespace Zorbel.Engine;

/// <summary>A scene that is built and waits to replace the one that is showing.</summary>
public sealed class PreparedScene
{
    private readonly Node _root;
    private Task? _activation;

    internal PreparedScene(string name, Node root) => (Name, _root) = (name, root);

    public string Name { get; }

    /// <summary>On the next frame, destroys the present scene and wakes this one.</summary>
    public Task Activate() => _activation ??= Swap();

    private async Task Swap()
    {
        await Wait.Frame();
        Scenes.Replace(Name, _root);
    }
}
