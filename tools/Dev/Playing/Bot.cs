namespace Zorbel.Dev;

/// <summary>Plays the open level through real input, tapping only what a line of sight reaches.</summary>
public sealed class Bot(Driver game, Skill skill)
{
    /// <summary>No level lasts this long, in seconds, unless the bot is stuck in it.</summary>
    private const float StuckAfter = 1200;

    /// <summary>How long the bot sees nothing to tap, with goods left in the field, before it calls them out of reach.</summary>
    private const float BlindAfter = 2;

    private readonly Random _chance = new(game.Options.Seed);
    private double? _blindSince;

    /// <summary>The most goods that lay in the field at once while no line of sight reached any of them.</summary>
    public int Unreachable { get; private set; }

    /// <returns>Whether the level was won.</returns>
    public bool PlayToWin() => Play(Tactics.ToWin);

    /// <returns>Whether the level was lost.</returns>
    public bool PlayToLose() => !Play(Tactics.ToLose);

    /// <returns>Whether a goods left the pile.</returns>
    public bool TryOnePick(GameController level)
    {
        var inView = Survey(level);
        if (Tactics.ToWin(inView, level.GameData) is not { } target)
        {
            WaitOrFollowTutorial(level);
            return false;
        }
        Pick(level, target, inView);
        return game.TryUntil(() => !target.Goods.IsAlive() || !target.Goods.CanBePicked, 1);
    }

    private bool Play(Func<List<Glimpse>, GameData, Glimpse?> choose)
    {
        game.Until(() => GameController.Current is { IsGameStart: true }, what: "a level to start");
        var level = GameController.Current!;
        var deadline = Time.Now + StuckAfter;
        while (!level.IsGameOver)
        {
            if (Time.Now > deadline || !level.IsAlive())
                throw new StepFailedException($"The bot is stuck. On the screen: {game.Look()}");

            var inView = Survey(level);
            NoteWhatIsOutOfReach(level, inView);
            if (level.GameData.IsWin() || level.GameBoard.IsBoardFull())
                game.Frames(6);
            else if (choose(Noticed(inView), level.GameData) is { } target)
                Pick(level, target, inView);
            else
                WaitOrFollowTutorial(level);
        }
        return GameController.LastGameStatus == GameStatus.Win;
    }

    private void NoteWhatIsOutOfReach(GameController level, List<Glimpse> inView)
    {
        var left = level.GoodsList.Count(goods => goods.CanBePicked);
        if (inView.Count > 0 || left == 0 || !level.IsPlaying || level.IsTutorial)
        {
            _blindSince = null;
            return;
        }
        _blindSince ??= Time.Now;
        if (Time.Now - _blindSince >= BlindAfter)
            Unreachable = Math.Max(Unreachable, left);
    }

    private List<Glimpse> Survey(GameController level) =>
        Glimpse.Survey(level, new Vector2(_chance.NextSingle(), _chance.NextSingle()));

    private List<Glimpse> Noticed(List<Glimpse> inView) =>
        inView.FindAll(glimpse => glimpse.Share >= skill.NoticedShare || _chance.NextSingle() < glimpse.Share);

    private void Pick(GameController level, Glimpse target, List<Glimpse> inView)
    {
        var startsSet = !Tactics.WaitingInTray(level.GameData).Contains(target.Goods.Id);
        var kindsToScan = startsSet ? inView.DistinctBy(glimpse => glimpse.Goods.Id).Count() : 0;
        var seconds = skill.TapSeconds + skill.PeerSeconds * (1 - target.Share) + skill.SearchSeconds * kindsToScan;
        game.Wait(seconds * float.Lerp(0.6f, 1.4f, _chance.NextSingle()));

        if (_chance.NextSingle() < skill.SlipChance)
            target =
                inView.Where(other => other != target).MinBy(other => Vector2.Distance(other.Point, target.Point))
                ?? target;
        if (level.IsPlaying && target.Aim(level) is { } point)
            game.Tap(point);
    }

    /// <summary>While a tutorial holds the field, the one thing it lets through is what it wants tapped.</summary>
    private void WaitOrFollowTutorial(GameController level)
    {
        game.Wait(0.5);
        // Any other button would answer if the lesson ended in the middle of the tap.
        if (
            level.IsTutorial
            && Sight.Buttons().FindAll(button => button.Node.GetInParents<TutorialController>() is not null)
                is [.., var front]
        )
            game.Tap(front.Point);
    }
}
