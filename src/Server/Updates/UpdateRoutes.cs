/*
 * Answers the public checkUpdate route with the prompt in update.json, worded in the caller's
 * language, or with a bare Reply.Ok() when there is nothing to show.
 */
namespace Zorbel.Server;

/// <summary>The prompt of update.json, for games older than the version it names.</summary>
internal sealed class UpdateRoutes : Feature
{
    private const string FallbackLanguage = "en";

    public override void Map(Routes routes) => routes.Public.Get("checkUpdate", Check);

    private static IResult Check(Call call)
    {
        var prompt = call.ReadFile<UpdatePrompt>("update.json");
        // A prompt without a version goes to every client; with version 1.2.0, a 1.1.9 client is
        // prompted and 1.2.0 itself is not.
        if (prompt is null || (prompt.Version is not null && call.ClientVersion >= prompt.Version))
            return Reply.Ok();

        var locale = call.Argument("language");
        // For "pt-BR" this tries "pt-BR", then "pt", then "en".
        var text =
            prompt.Texts.GetValueOrDefault(locale)
            ?? prompt.Texts.GetValueOrDefault(locale.Split('-')[0])
            ?? prompt.Texts.GetValueOrDefault(FallbackLanguage);
        return text is null
            ? Reply.Ok()
            : Results.Json(
                new
                {
                    code = 0,
                    result = new
                    {
                        prompt.Id,
                        text.Title,
                        text.Msg,
                        text.Buttons,
                    },
                }
            );
    }
}
