using Vumo;

namespace Zorbel.Dev;

/// <summary>What a gallery page builds on: a booted game whose managers have started, and its canvas.</summary>
public sealed class Stage(Node canvas)
{
    public Node Canvas => canvas;

    /// <summary>The seconds that pass between the page's end and its picture, for entrances to play out.</summary>
    public float ShotAfter { get; set; } = 1;

    /// <summary>Closes whatever pops up, for as long as a page is not yet where it wants to be.</summary>
    public static async Task ClosePopUpsWhile(Func<bool> isWaiting)
    {
        while (isWaiting())
        {
            Scenes.FindAll<DialogContent>().ForEach(content => content.Dismiss(DialogContent.RESULT_CLOSE));
            await Wait.Seconds(0.2f);
        }
    }

    /// <summary>The home screen as a player comes back to it from the level last played, with no level box to open.</summary>
    public static Task LoadHome()
    {
        HomeLvHelper.LastHomeLevel = Managers.UserData.CurrentPuzzleIndex;
        return Scenes.Load(Quillmoor.SceneHelper.HOME_SCENE_NAME);
    }

    public Node Show(Node node) => canvas.AddChild(node);
}
