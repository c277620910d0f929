/*
 * Serves the legal pages and their stylesheet from resources embedded in the assembly, without a
 * session and outside the API's base path.
 */
namespace Zorbel.Server;

/// <summary>The pages that the game opens in the player's browser.</summary>
internal sealed class PageRoutes : Feature
{
    public override void Map(Routes routes)
    {
        routes.Public.Get("/useragreement.html", _ => Embedded("terms.html", "text/html"));
        routes.Public.Get("/privacy.html", _ => Embedded("privacy.html", "text/html"));
        routes.Public.Get("/page.css", _ => Embedded("page.css", "text/css"));
    }

    /// <summary>
    /// The name must match the resource's name in the assembly exactly.
    /// </summary>
    private static IResult Embedded(string name, string mediaType) =>
        Results.Stream(typeof(PageRoutes).Assembly.GetManifestResourceStream(name)!, $"{mediaType}; charset=utf-8");
}
