/*
 * Turns methods marked with GalleryPage into pages to run, filtered by a name pattern and sorted.
 * Find takes each method and attribute from Discovery, PagesOf makes one page or a table of them,
 * Inherit fills in what the attribute declares, and WithTwin may add an Arabic copy. A table
 * method is called during the search itself, while the body of any other page method waits until
 * the page runs and goes through Run.
 */
using System.CommandLine;
using System.IO.Enumeration;
using System.Reflection;
using Zorbel.Desktop;

namespace Zorbel.Dev;

/// <summary>Finds the pages that the features declare.</summary>
public static class GalleryIndex
{
    public static Argument<string?> PatternArgument(string name) =>
        new(name)
        {
            Description = "Part of a page's name; * is a wildcard and commas part alternatives.",
            Arity = ArgumentArity.ZeroOrOne,
        };

    /// <summary>The pages whose name contains the pattern, in order of name.</summary>
    public static List<Page> Find(string? pattern = null)
    {
        // "Home,Kit/B" becomes "*Home*" and "*Kit/B*"; a page that matches either is kept once,
        // and letter case is ignored.
        var alternatives = (pattern ?? "").Split(',');
        var pages = Discovery
            .MethodsWith<GalleryPageAttribute>()
            .SelectMany(found =>
                PagesOf(found.Method, found.Attribute).SelectMany(page => WithTwin(page, found.Method))
            )
            .Where(page => alternatives.Any(part => FileSystemName.MatchesSimpleExpression($"*{part}*", page.Name)))
            .OrderBy(page => page.Name, StringComparer.Ordinal)
            .ToList();
        return pages.Count > 0 ? pages : throw new LaunchException($"No gallery page matches '{pattern}'.");
    }

    private static IEnumerable<Page> PagesOf(MethodInfo method, GalleryPageAttribute declared)
    {
        if (!method.ReturnType.IsAssignableTo(typeof(IEnumerable<Page>)))
            return [Inherit(new Page(declared.Name, stage => Run(method, stage)), declared)];
        try
        {
            // ToList reads the table inside the try; left lazy, an iterator method would throw
            // later, in Find, out of reach of this catch.
            return ((IEnumerable<Page>)Discovery.Call(method)!)
                .Select(variant => Inherit(variant with { Name = $"{declared.Name}/{variant.Name}" }, declared))
                .ToList();
        }
        catch (Exception error)
        {
            // One broken table fails as a page of its own instead of taking the gallery down.
            return [new Page(declared.Name, _ => Task.FromException(error))];
        }
    }

    /// <summary>
    /// Twins are made before Find filters, so a pattern can pick them by their "/Arabic" ending. A
    /// twin has the notch even if its page has none.
    /// </summary>
    private static Page[] WithTwin(Page page, MethodInfo method) =>
        method.DeclaringType!.IsDefined(typeof(ArabicTwinsAttribute))
            ? [page, page with { Name = $"{page.Name}/Arabic", Language = "ar", Notch = true }]
            : [page];

    /// <summary>
    /// A variant's own level, language and scene win: Level 24 stays 24, while 0 takes the
    /// attribute's. The flags are or-ed, so a variant can't turn off a notch that the attribute
    /// asks for.
    /// </summary>
    private static Page Inherit(Page page, GalleryPageAttribute declared) =>
        page with
        {
            Level = page.Level > 0 ? page.Level : declared.Level,
            Notch = page.Notch || declared.Notch,
            Language = page.Language ?? declared.Language,
            Scene = page.Scene ?? declared.Scene,
            World = page.World || declared.World,
            Settings = [.. declared.Settings, .. page.Settings],
            Tolerates = [.. declared.Tolerates, .. page.Tolerates],
        };

    private static async Task Run(MethodInfo method, Stage stage)
    {
        switch (Discovery.Call(method, stage))
        {
            case Node node:
                stage.Show(node);
                break;
            case Task task:
                await task;
                break;
        }
    }
}
