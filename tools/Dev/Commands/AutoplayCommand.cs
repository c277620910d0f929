/*
 * Lets a bot play a range of levels and prints one line of JSON for each level played. The
 * command's action walks from FROM to TO in strides of --every and calls Play, which boots a
 * Driver of its own for each attempt. A lost level is played again under the next attempt number
 * until it is won or --tries is reached, and only the last attempt's outcome is printed.
 */
using System.CommandLine;
using System.Text.Json;
using Zorbel.Desktop;

namespace Zorbel.Dev;

internal static class AutoplayCommand
{
    [DevCommand]
    internal static Command Create(RunSyntax syntax)
    {
        var from = RunSyntax.Number("FROM", "The first level to play.");
        var to = RunSyntax.Number("TO", "The last level to play.");
        var player = new Option<Skill?>("--player")
        {
            Description = "Quick and faultless (the default), or as slow and fallible as a person.",
            HelpName = "perfect|human",
            CustomParser = CommandLine.Parser(Skill.Named, "perfect or human"),
        };
        var every = Count("--every", "Plays only every Nth level.");
        var tries = Count("--tries", "Plays a lost level again, up to N times in all.");

        var command = new Command("autoplay", "Lets a bot play levels, and prints one JSON line for each.")
        {
            from,
            to,
            player,
            every,
            tries,
        };
        command.SetAction(parsed =>
        {
            var (first, last) = (parsed.GetValue(from)!.Value, parsed.GetValue(to)!.Value);
            // The parser of each argument sees only its own text, so the two can be compared only
            // here. Equal numbers play one level.
            if (first > last)
                throw new LaunchException("FROM must not be greater than TO.");

            var options = syntax.Read(parsed);
            var skill = parsed.GetValue(player) ?? Skill.Perfect;
            // With FROM 1, TO 10 and --every 4 this plays 1, 5 and 9; TO itself is played only
            // when a stride lands on it.
            for (var level = first; level <= last; level += parsed.GetValue(every) ?? 1)
            {
                var outcome = Play(options, skill, level, attempt: 1);
                // Without --tries the right side is null, the comparison is false and a lost level
                // is not repeated. With --tries 3 the attempts are 1, 2 and 3 at most.
                while (!outcome.Won && outcome.Tries < parsed.GetValue(tries))
                    outcome = Play(options, skill, level, outcome.Tries + 1);
                Console.WriteLine(JsonSerializer.Serialize(outcome, JsonSerializerOptions.Web));
            }
        });
        return command;
    }

    private static Outcome Play(RunOptions options, Skill skill, int number, int attempt)
    {
        // The seed depends only on the run's seed, the level and the attempt, so a level plays
        // under the same seed whatever range it is part of. Seed 1, level 2 and attempt 1 give
        // (10007 + 2) * 101 + 1 = 1010910, and attempt 2 gives one more, so that a retry differs.
        // Large seeds wrap around instead of throwing.
        var seed = unchecked((options.Seed * 10_007 + number) * 101 + attempt);
        using var game = new Driver(options with { Level = number, Seed = seed });
        game.StartManagers().Open(Quillmoor.SceneHelper.GAME_SCENE_NAME);
        var level = GameController.Current!;
        var bot = new Bot(game, skill);
        var won = bot.PlayToWin();

        // Read after the bot has finished and before the Driver is disposed at the end of the
        // method.
        var data = level.GameData;
        var escaped = level.Node.Require<StrayGoodsCatcher>().CaughtCount;
        return new(
            number,
            won,
            data.ItemsNum,
            data.GetRemainingTime(),
            escaped,
            bot.Unreachable,
            data.Puzzle.rank.ToString(),
            data.TimeLimit,
            attempt
        );
    }

    /// <summary>
    /// The lower bound of 1 matters to the level loop, which would not advance with a stride of 0.
    /// </summary>
    private static Option<int?> Count(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "N",
            CustomParser = CommandLine.Parser(text => RunSyntax.ParseNumber(text, 1), "a whole number from 1"),
        };

    /// <summary>
    /// The property names are the output's format: the Web options write them in camel case, as in
    /// secondsLeft. Tries carries the attempt number, which the retry loop reads back.
    /// </summary>
    private sealed record Outcome(
        int Level,
        bool Won,
        int Goods,
        int SecondsLeft,
        int Escaped,
        int Unreachable,
        string Rank,
        int TimeLimit,
        int Tries
    );
}
