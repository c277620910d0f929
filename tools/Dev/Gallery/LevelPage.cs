namespace Zorbel.Dev;

/// <summary>Gallery pages that begin in a running level.</summary>
internal static class LevelPage
{
    public static GameController Level => GameController.Current!;

    public static Page Of(string name, Func<Stage, Task> build, int level = 25) =>
        new(
            name,
            async stage =>
            {
                await Wait.Until(() => Level.IsGameStart);
                stage.ShotAfter = 1.5f;
                await build(stage);
            }
        )
        {
            Level = level,
            Scene = Quillmoor.SceneHelper.GAME_SCENE_NAME,
        };

    public static Page Of(string name, Func<Stage, Task> build, PuzzleRank rank) =>
        Of(name, build, Enumerable.Range(20, 100).First(index => DifficultyCurve.RankAt(index) == rank) + 1);

    /// <summary>The id of one of the level's kinds, goals first.</summary>
    public static string Kind(int index) =>
        Level.GameData.GoalGoods.Keys.Concat(Level.GameData.DistractorGoods.Keys).ElementAt(index);

    public static Goods Highest(int kind) => Level.HighestInField(Kind(kind), 1)[0];

    public static void Pick(int kind) => Level.PickUpGoods(Highest(kind));

    /// <summary>The first such component, once it has come and settled.</summary>
    public static async Task<T> Started<T>()
        where T : Component
    {
        await Wait.Until(() => Scenes.FindAll<T>().Count > 0);
        await Wait.Seconds(0.3f);
        return Scenes.FindAll<T>()[0];
    }
}
