/*
 * Runs the rules of LevelRules on the built-in package, or reports that it cannot be opened.
 */
namespace Zorbel.Dev;

internal static class LevelChecks
{
    [AuditCheck]
    internal static IEnumerable<string> Levels() =>
        AssetBundle.OpenBuiltIn(PuzzleBundle.Name) is { } package
            ? LevelRules.FaultsOf(package)
            : ["the level package is missing or damaged; run ./dev levels"];
}
