namespace Zorbel.Dev;

/// <summary>Plays and buys until its process is killed, and tells each purchase and each level as it happens.</summary>
public static class Spender
{
    public const string Bought = "bought";
    public const string Reached = "reached";

    /// <summary>The stars that a won level left waiting for the season pass.</summary>
    public const string Stars = "stars";

    /// <summary>The moment of the season pass's purchase, from the tap on the sheet to its celebration.</summary>
    public const string PassPurchase = "pass-purchase";

    private const int MostLevels = 50;

    /// <summary>Each holds gloves, which the bot never uses.</summary>
    public static readonly IReadOnlyList<string> Products =
    [
        ProductIds.BeginnerBundle,
        ProductIds.MegaBundle,
        ProductIds.MilestonePack,
    ];

    /// <param name="aim">The race's moment that the kill is aimed at, one of <see cref="RaceRun.Moments"/>, or null.</param>
    public static void Play(RunOptions options, TextWriter ledger, string? aim = null)
    {
        var chance = new Random(options.Seed);
        using var game = new Driver(options);
        RaceRun.Watch(ledger).Forget();
        if (aim is not null)
            RaceRun.PaceIn(game, aim);
        game.Launch().Until(() => HomeController.Current is not null);
        for (var levels = 0; levels < MostLevels; levels++)
        {
            // First, so that a kill that falls early in a run falls in a team's step now and then.
            // A run aimed at the own team's page stays in the team of the world that it joined, whose mates ask and give,
            // and one aimed at the team goal in the team whose week its cups go to.
            if (aim is not (TeamHelp.Help or TeamHelp.Lives or TeamGoalRound.Box or TeamGoalRound.Claim))
                TeamMove.Play(game.Dismiss(), ledger, chance, create: aim == TeamMove.New);
            TeamHelp.Play(game.Dismiss(), ledger);
            do
            {
                var product = Products[chance.Next(Products.Count)];
                game.Dismiss().Order(product);
                ledger.WriteLine($"{Bought} {product}");
                game.Until(() => Managers.Iap.RewardDialogShowingCount > 0);
            } while (aim is null && chance.Next(3) > 0); // An aimed run hurries to its moment.

            if (!Managers.Pass.IsVip() && (aim == PassPurchase || chance.Next(4) == 0))
            {
                // The last purchase's rewards are dismissed first, or a kill aimed at this one would fall among them.
                game.Dismiss();
                RaceRun.Begin(PassPurchase);
                game.Frames();
                game.Order(ProductIds.GoldenPass);
                ledger.WriteLine($"{Bought} {ProductIds.GoldenPass}");
                game.Until(() => Scenes.FindAll<PassPurchaseSuccDialog>().Count > 0);
                RaceRun.End();
            }

            var waiting = Managers.Pass.LastCollectPoints;
            // The live events' goods, such as the power rush's batteries, are picked before the level is won.
            new Bot(game.EnterLevel().Collect(), Skill.Perfect).PlayToWin();
            game.Until(() => Sight.Dialogs().Count > 0);
            ledger.WriteLine($"{Reached} {Managers.UserData.CurrentPuzzleIndex}");
            ledger.WriteLine($"{Stars} {Managers.Pass.LastCollectPoints - waiting}");
            game.Dismiss().Until(() => HomeController.Current is not null);
            KeyHunt.Play(game.Dismiss(), ledger, aim == KeyHunt.Chest);
            PassClaim.Play(game.Dismiss(), ledger);
            RaceRun.Play(game.Dismiss(), aim);
        }
    }
}
