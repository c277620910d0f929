using System.Reflection;

namespace Zorbel.Dev;

/// <summary>
/// Shows every gallery page in every language and runs every check, printing each finding once. Asked for one language,
/// it shows the pages and runs the checks of that language alone; the checks that no language changes, and the pages
/// that choose their own language, come with English.
/// </summary>
public sealed class Audit(RunOptions options, TextWriter output)
{
    private readonly HashSet<string> _problems = [];
    private readonly HashSet<string> _advice = [];

    /// <summary>The translated languages. A right-to-left one has only the kit's texts, seen on pages of their own.</summary>
    public static List<string> Languages =>
        [
            .. new DirectoryInfo(Path.Combine(AssetCatalogue.FindFolder(), "Strings"))
                .GetDirectories()
                .Select(folder => folder.Name)
                .Where(code => !new Locale(code).ToLanguage().IsRTL())
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>Whether nothing but advice was found.</summary>
    public bool Run()
    {
        var pages = GalleryIndex.Find();
        var checks = Discovery.MethodsWith<AuditCheckAttribute>().OrderBy(check => check.Attribute.IsAdvice).ToList();
        var languages = options.Language is { } only ? [only] : Languages;
        var withEnglish = languages.Contains(Strings.FallbackLanguage);
        foreach (var language in languages)
        {
            // A page that chooses its own language looks the same every time.
            foreach (var page in pages.Where(page => page.Language is null || language == Strings.FallbackLanguage))
                Inspect(page, language);
        }
        foreach (var (method, check) in checks)
        {
            var those =
                check.EveryLanguage ? languages
                : withEnglish ? [Strings.FallbackLanguage]
                : [];
            foreach (var language in those)
                Run(method, check, language);
        }

        output.WriteLine(
            $"audit: {pages.Count} pages and {checks.Count} checks in {string.Join(", ", languages)}: "
                + $"{_problems.Count} problems, {_advice.Count} notes"
        );
        return _problems.Count == 0;
    }

    private void Inspect(Page page, string language) =>
        InGame(
            page.Apply(options with { Language = language }),
            $"page {page.Name}",
            page.Tolerates,
            game =>
            {
                PageRun.Show(page, game);
                foreach (var problem in Sight.Texts().SelectMany(TextChecks.ProblemsOf))
                    Report($"page {page.Name}", problem);
            }
        );

    private void Run(MethodInfo method, AuditCheckAttribute check, string language) =>
        InGame(
            options with
            {
                Language = language,
            },
            method.Name,
            [],
            game =>
            {
                foreach (var finding in (IEnumerable<string>)Discovery.Call(method, game.StartManagers())!)
                {
                    if (!check.IsAdvice)
                        Report(method.Name, finding);
                    else if (_advice.Add(finding))
                        output.WriteLine($"note: {finding}");
                }
            }
        );

    private void InGame(RunOptions start, string subject, string[] tolerated, Action<Driver> inspect)
    {
        try
        {
            using var game = new LenientDriver(
                start,
                error =>
                {
                    if (!tolerated.Any(error.Contains))
                        Report(subject, error);
                }
            );
            inspect(game);
        }
        catch (Exception error) when (error is not Desktop.LaunchException)
        {
            Report(subject, PageRun.Describe(error));
        }
    }

    private void Report(string subject, string problem)
    {
        var gist = string.Join('\n', problem.Split('\n').Take(5));
        if (_problems.Add(gist))
            output.WriteLine($"problem: {subject}: {gist}");
    }
}
