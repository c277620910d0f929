using Zorbel.Desktop;

namespace Zorbel.Dev;

// The ways into the game from the empty world.
public partial class Driver
{
    /// <summary>The canvas that the scene's dialogs open on.</summary>
    public Node Canvas => Utils.GetCurrentUiCanvas() ?? throw new StepFailedException("The scene has no canvas.");

    /// <summary>Starts the game as a player does, on the splash.</summary>
    public Driver Launch() => Await(Scenes.Load(GameSetup.FirstScene));

    /// <summary>Starts the managers and stays on an empty canvas, where the splash would have moved on.</summary>
    public Driver StartManagers()
    {
        Scenes.Activated += HoldSplash;
        Launch();
        Scenes.Activated -= HoldSplash;

        Canvas.DestroyChildren();
        return Until(Managers.IsReady).Frames();

        static void HoldSplash(string scene) => Scenes.FindAll<SplashController>().Single().Enabled = false;
    }

    /// <summary>Loads a scene directly, without the loading overlay.</summary>
    public Driver Open(string scene) => Await(Scenes.Load(scene)).Frames(2);
}
