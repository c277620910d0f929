namespace Zorbel.Dev;

public partial class Driver
{
    private const int MostDetours = 40;

    /// <summary>
    /// Proves that the screen is no dead end: goes on from it until a goods can be picked, or the play button answers.
    /// </summary>
    public Driver FindWayToPlay()
    {
        for (var detour = 0; detour < MostDetours; detour++)
        {
            Dismiss();
            if (App.IsQuitRequested || (GameController.Current is { } level ? PileAnswers(level) : HomeAnswers()))
                return this;
        }
        throw new StepFailedException($"There is no way on from this screen: {Look()}");
    }

    private bool PileAnswers(GameController level) =>
        level.IsPlaying && new Bot(this, Skill.Perfect).TryOnePick(level) && !level.IsTutorial;

    private bool HomeAnswers()
    {
        if (Sight.PointOf("/PlayButton") is { } play)
            return Tap(play).TryUntil(() => Sight.Dialogs().Count > 0 || HomeController.Current is null, QuietSeconds);

        if (Sight.PointOf("/HomeCell") is { } tab)
            Tap(tab);
        return false;
    }
}
