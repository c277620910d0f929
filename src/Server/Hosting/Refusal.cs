namespace Zorbel.Server;

/// <summary>Ends a request with a 4xx status and a short reason. Thrown inside a write, it undoes the write.</summary>
internal sealed class Refusal(string reason, int status = StatusCodes.Status400BadRequest) : Exception(reason)
{
    public int Status { get; } = status;

    /// <summary>For a caller who is asked to come back later: sent as the header Retry-After.</summary>
    public TimeSpan? RetryAfter { get; private init; }

    public static Refusal TooMany(string reason, TimeSpan wait)
    {
        var seconds = (int)Math.Ceiling(wait.TotalSeconds);
        return new Refusal($"{reason} Try again in {seconds} s.", StatusCodes.Status429TooManyRequests)
        {
            RetryAfter = TimeSpan.FromSeconds(seconds),
        };
    }

    /// <summary>For a body that could not be read, with the web server's own status where it has one.</summary>
    public static Refusal OfBody(string reason, Exception cause) =>
        new(reason, (cause as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest);
}
