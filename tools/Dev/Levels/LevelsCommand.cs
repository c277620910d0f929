/*
 * Provides the "levels" command, which generates and writes the level package, with "show" to list
 * levels and "compare" to set another package against the built-in one. Writing goes from the
 * generator through packing and the level rules to the file, and stops before the file if a rule
 * is broken. Both subcommands load packages through Read, which reports a bad file itself and
 * returns null. The actions return the exit code, 0 for success and 1 otherwise.
 */
using System.CommandLine;

namespace Zorbel.Dev;

internal static class LevelsCommand
{
    private static string BuiltInPath =>
        Path.Combine(AssetCatalogue.FindFolder(), AssetBundle.BuiltInFolder, PuzzleBundle.Name);

    [DevCommand]
    internal static Command Create(RunSyntax _)
    {
        var output = new Option<string?>("--out")
        {
            Description = "Writes to this file, as for a release.",
            HelpName = "FILE",
        };
        var command = new Command("levels", "Writes the level package.") { output, ShowCommand(), CompareCommand() };
        // Without --out, the package in the asset folder is replaced.
        command.SetAction(parsed => Write(parsed.GetValue(output) ?? BuiltInPath));
        return command;
    }

    private static Command ShowCommand()
    {
        var from = RunSyntax.Number("FROM", "The first level number.");
        var to = RunSyntax.Number("TO", "The last level number.");
        var command = new Command("show", "Lists levels of the built-in package.") { from, to };
        command.SetAction(parsed =>
        {
            if (Read(BuiltInPath) is not { } puzzles)
                return 1;
            // FROM and TO count from 1 and are both included: 3 and 5 give the range 2..5, which
            // takes indices 2, 3 and 4. A TO past the end just lists fewer levels.
            foreach (
                var (index, puzzle) in puzzles
                    .Index()
                    .Take((parsed.GetValue(from)!.Value - 1)..parsed.GetValue(to)!.Value)
            )
                Console.WriteLine($"{index + 1, 4} {Describe(puzzle)}");
            return 0;
        });
        return command;
    }

    private static Command CompareCommand()
    {
        var file = new Argument<string>("FILE") { Description = "Another level package." };
        var command = new Command("compare", "Lists how a package (Puzzle2) differs from the built-in one (Puzzle1).")
        {
            file,
        };
        // If the built-in package cannot be read, the other one is not tried.
        command.SetAction(parsed =>
            Read(BuiltInPath) is { } ours && Read(parsed.GetRequiredValue(file)) is { } theirs
                ? Compare(ours, theirs)
                : 1
        );
        return command;
    }

    private static int Write(string path)
    {
        var file = PuzzleBundle.Pack(LevelGenerator.Generate());
        // The rules run on the packed bytes read back, not on the generated puzzles, so a mistake
        // in packing can show up too.
        var faults = LevelRules.FaultsOf(AssetBundle.Read(file)).ToList();
        faults.ForEach(Console.Error.WriteLine);
        if (faults.Count > 0)
            return 1;

        // Reached only without faults, so a rejected package leaves the existing file as it was.
        AtomicFile.Write(Path.GetFullPath(path), file);
        Console.WriteLine(
            $"{path}: {LevelGenerator.LevelCount} levels, {file.Length} bytes, crc {AssetBundle.CrcOf(file)}, hash {AssetBundle.HashOf(file)}"
        );
        return 0;
    }

    private static int Compare(List<Puzzle> ours, List<Puzzle> theirs)
    {
        var changed = 0;
        for (var i = 0; i < Math.Max(ours.Count, theirs.Count); i++)
        {
            // Past the end of the shorter package ElementAtOrDefault gives null, so surplus levels
            // reach the comparer as well. A null result counts as no difference.
            if (
                PuzzleComparer.ComparePuzzles(ours.ElementAtOrDefault(i), theirs.ElementAtOrDefault(i)) is not { } lines
            )
                continue;
            Console.WriteLine($"Level {i + 1}\n{lines}");
            changed++;
        }
        Console.WriteLine($"{changed} levels differ.");
        // Differences give exit code 1, so a script can tell them from a match without reading the
        // output.
        return changed == 0 ? 0 : 1;
    }

    private static List<Puzzle>? Read(string path)
    {
        try
        {
            // Thrown inside the try on purpose of sharing the handler: a missing file is reported
            // like a damaged one. Exceptions of other types pass through to the caller.
            var package = AssetBundle.Open(path) ?? throw new InvalidDataException("It is missing or not a bundle.");
            return PuzzleBundle.ReadIndex(package).ConvertAll(info => PuzzleBundle.ReadPuzzle(package, info));
        }
        catch (Exception error) when (error is InvalidDataException or MessagePack.MessagePackSerializationException)
        {
            Console.Error.WriteLine($"Cannot read {path}: {error.Message}");
            return null;
        }
    }

    private static string Describe(Puzzle puzzle) =>
        $"{puzzle.rank, -9} {puzzle.Time, 3} s {puzzle.TotalGoods(), 3} goods {puzzle.TotalKinds(), 2} kinds, "
        + $"goals {string.Join('+', puzzle.GoalGoods.Counts())} of {string.Join(' ', puzzle.GoalGoods.CandidateIds())}";
}
