namespace Zorbel.Server;

/// <summary>The forms of reply that the game reads. Member names are written in camel case.</summary>
internal static class Reply
{
    public static IResult Ok() => Code(0);

    public static IResult Payload(object? payload) => Results.Json(new { code = 0, payload });

    /// <summary>A well-formed request that the game's rules turn down: status 200, with a code the game knows.</summary>
    public static IResult Code(int code) => Results.Json(new { code });

    public static IResult Error(int status, string reason) =>
        Results.Json(new { code = status, error = reason }, statusCode: status);
}
