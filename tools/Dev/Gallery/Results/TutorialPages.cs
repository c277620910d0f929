/*
 * Opens levels at which a tutorial appears and stops each at the moment to be pictured. Pages that
 * need no play just wait for the opening; the others pick goods from the live level, which
 * LevelPage has to have started.
 */
using static Zorbel.Dev.LevelPage;

namespace Zorbel.Dev;

internal static class TutorialPages
{
    [GalleryPage("Tutorial")]
    internal static IEnumerable<Page> Pages() =>
        [
            Opening("Three alike", level: 1),
            LevelPage.Of("Goals", _ => CollectFirstGoal(), level: 1),
            LevelPage.Of("Reminder", Reminder, level: 1),
            Opening("Timer", level: 2),
            LevelPage.Of("Glove", _ => PickAll(Level.GoodsList.Take(1)), level: 3),
            Opening("Pinwheel", level: 5),
            Opening("Magnet", level: 7),
            Opening("Frozen", level: 9) with
            {
                Notch = true,
            },
            Opening("Rocket", level: 17),
            Opening("Clock", level: 18),
        ];

    private static Page Opening(string name, int level) => LevelPage.Of(name, _ => Wait.Seconds(0.5f), level);

    /// <summary>
    /// Takes each good whose id matches the first goal cell, so that goal is collected as far as
    /// the level's goods allow.
    /// </summary>
    private static Task CollectFirstGoal() =>
        PickAll(Level.GoodsList.Where(goods => goods.Id == Level.GameGoalsPart.GoalCells[0].Id));

    private static async Task Reminder(Stage stage)
    {
        await CollectFirstGoal();
        await Wait.Seconds(1);
        // The button is looked up by path, so the tutorial dialog must be on the canvas by now;
        // the second's wait gives it time to appear.
        stage.Canvas.Require<Button>("Tutorial/BtnDialog/OkBtn").Clicked?.Invoke();
    }

    private static async Task PickAll(IEnumerable<Goods> goods)
    {
        // The copy is needed because the sequence may be a lazy filter over the level's goods,
        // which change as they are picked.
        foreach (var one in goods.ToList())
        {
            await Wait.Seconds(0.3f);
            Level.PickUpGoods(one);
        }
    }
}
