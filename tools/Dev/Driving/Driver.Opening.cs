using Zorbel.Desktop;

namespace Zorbel.Dev;

// The ways into the game from the empty world.
public partial class Driver
{
    private static bool HasSplash => Assets.Exists<Template>(GameSetup.FirstScene);

    /// <summary>Starts the game as a player does, on the splash.</summary>
    public Driver Launch() => HasSplash ? Await(Scenes.Load(GameSetup.FirstScene)) : this;

    /// <summary>Starts the managers and stays on an empty canvas, where the splash would have moved on.</summary>
    public Driver StartManagers()
    {
        Scenes.Activated += HoldSplash;
        Launch();
        Scenes.Activated -= HoldSplash;
        if (!HasSplash)
            Scenes.Root.AddChild(Ui.Canvas("Canvas"));

        Canvas.DestroyChildren();
        return Frames(30);

        static void HoldSplash(string scene) =>
            Scenes.FindAll<Component>().Find(c => c.GetType().Name == "SplashController")?.Enabled = false;
    }

    /// <summary>Loads a scene directly, without the loading overlay.</summary>
    public Driver Open(string scene) => Await(Scenes.Load(scene)).Frames(2);

    /// <summary>The canvas that the scene's dialogs open on.</summary>
    public Node Canvas => Scenes.Find("UICanvas") ?? Scenes.Find("Canvas")!;
}
