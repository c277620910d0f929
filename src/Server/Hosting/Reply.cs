namespace Zorbel.Server;

/// <summary>The forms of reply that the game reads. Member names are written in camel case.</summary>
internal static class Reply
{
    public static IResult Ok() => Code(0);

    public static IResult Payload(object? payload) => Results.Json(new { code = 0, payload });

    /// <summary>The success of the team, ranking and name routes, which the game reads as code 200.</summary>
    public static IResult Done(object? payload = null) =>
        payload is null ? Results.Json(new { code = 200 }) : Results.Json(new { code = 200, payload });

    /// <summary>A well-formed request that the game's rules turn down: status 200, with a code the game knows.</summary>
    public static IResult Code(int code) => Results.Json(new { code });

    /// <summary>A refusal of the game's rules with what the game shows beside it, such as how long to wait.</summary>
    public static IResult Code(int code, object payload) => Results.Json(new { code, payload });

    /// <summary>A refusal by status; one that asks the caller to come back later also says when, in seconds.</summary>
    public static IResult Error(int status, string reason, TimeSpan? retryAfter = null) =>
        retryAfter is { } wait
            ? Results.Json(
                new
                {
                    code = status,
                    error = reason,
                    retryAfter = (int)wait.TotalSeconds,
                },
                statusCode: status
            )
            : Results.Json(new { code = status, error = reason }, statusCode: status);
}
