namespace Zorbel.Dev;

public partial class Driver
{
    /// <summary>Goes from the splash or the home screen into the next level, past any pop-ups.</summary>
    public Driver EnterLevel()
    {
        Until(() => HomeController.Current is not null || GameController.Current is not null).Dismiss();
        if (GameController.Current is null)
            Tap("/PlayButton").Tap("/BoosterDialogContent/PlayBtn");
        return Until(() => GameController.Current is { IsGameStart: true }, what: "a level to start");
    }

    /// <summary>Taps every live event's goods in the level's pile, such as the batteries, one a frame.</summary>
    public Driver Collect()
    {
        var level = GameController.Current is { IsGameStart: true } current
            ? current
            : throw new StepFailedException("No level is being played.");
        foreach (var goods in level.GoodsList.OfType<EventGoods>().ToList())
        {
            level.PickUpGoods(goods);
            Frames();
        }
        return Wait(1);
    }

    /// <summary>The bot plays the level out and wins it.</summary>
    public Driver Win() =>
        new Bot(this, Skill.Perfect).PlayToWin() ? this : throw new StepFailedException("The bot lost the level.");

    /// <summary>The bot plays the level out and loses it: by a full tray if it can, or else by the clock.</summary>
    public Driver Lose() =>
        new Bot(this, Skill.Perfect).PlayToLose() ? this : throw new StepFailedException("The bot won the level.");
}
