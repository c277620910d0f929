/*
 * Photographs a level in mid-play: once the game has started, it picks six goods in turn and
 * leaves one more highlighted and enlarged.
 */
using static Zorbel.Dev.LevelPage;

namespace Zorbel.Dev;

/// <summary>The level in play.</summary>
internal static class PlayingPages
{
    private const string Scene = Quillmoor.SceneHelper.GAME_SCENE_NAME;

    [GalleryPage("Level/Playing", Level = 24, Scene = Scene)]
    [GalleryPage("Level/Playing with a notch", Level = 400, Scene = Scene, Notch = true)]
    [GalleryPage("Level/Playing with a banner", Level = 60, Scene = Scene, Settings = ["ads.banner=true"])]
    internal static async Task Playing(Stage stage)
    {
        await Wait.Until(() => Level.IsGameStart);
        await Wait.Seconds(2);
        // Indexes follow Kind, goals first; 0 comes twice, and ElementAt throws if the level has
        // fewer than five kinds.
        foreach (var kind in new[] { 0, 1, 0, 2, 3, 4 })
        {
            Pick(kind);
            await Wait.Seconds(0.2f);
        }

        var underFinger = Highest(1);
        underFinger.SetHighlight(true);
        underFinger.ScaleUp();
        stage.ShotAfter = 1;
    }
}
