namespace Zorbel.Engine;

/// <summary>The one loaded scene, which is a template, and the nodes that outlive it.</summary>
public static class Scenes
{
    /// <summary>The key of the scene's template; empty before the first scene.</summary>
    public static string Name => State.Name;

    /// <summary>The parent of the scene's top-level nodes.</summary>
    public static Node Root => State.Root;

    /// <summary>The parent of the nodes that survive a scene change.</summary>
    public static Node PersistentRoot => State.PersistentRoot;

    /// <summary>Raised with the scene's name once its components are created and enabled, before they start.</summary>
    public static event Action<string>? Activated
    {
        add => State.Activated += value;
        remove => State.Activated -= value;
    }

    private static SceneState State => World.Service<SceneState>();

    /// <summary>Builds a scene on the next frame without showing it.</summary>
    public static async Task<PreparedScene> Prepare(string name)
    {
        await Wait.Frame();
        return new(name, Assets.Build(name));
    }

    public static async Task Load(string name) => await (await Prepare(name)).Activate();

    /// <summary>Lets a node, dormant or live, survive scene changes.</summary>
    public static Node Persist(Node node) => PersistentRoot.AddChild(node);

    /// <summary>The first active node at a path that may begin anywhere in the scene or among the persistent nodes.</summary>
    public static Node? Find(string path) => Search(Root, path) ?? Search(PersistentRoot, path);

    /// <summary>Every such component in the scene and among the persistent nodes, active or not.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Root.GetAllInChildren<T>(), .. PersistentRoot.GetAllInChildren<T>()];

    /// <summary>Calls a method by name on the node of that name; false when nothing received it.</summary>
    public static bool SendMessage(string node, string method, string argument = "") =>
        Find(node)?.SendMessage(method, argument) == true;

    internal static void Replace(string name, Node root)
    {
        var state = State;
        state.Root.DestroyNow();
        (state.Name, state.Root) = (name, root);
        root.Awaken();
        Log.Guard(() => state.Activated?.Invoke(name));
    }

    private static Node? Search(Node node, string path)
    {
        var found = node.Find(path) is { IsActiveInTree: true } match ? match : null;
        for (var i = 0; found is null && node.IsActive && i < node.Children.Count; i++)
            found = Search(node.Children[i], path);
        return found;
    }

    private sealed class SceneState : EngineService
    {
        public string Name = "";
        public Node Root = LiveRoot("Scene");
        public readonly Node PersistentRoot = LiveRoot("Persistent");
        public Action<string>? Activated;

        private static Node LiveRoot(string name)
        {
            var root = new Node(name);
            root.Awaken();
            return root;
        }
    }
}
