namespace Zorbel.Server;

/// <summary>Ends a request with a 4xx status and a short reason. Thrown inside a write, it undoes the write.</summary>
internal sealed class Refusal(string reason, int status = StatusCodes.Status400BadRequest) : Exception(reason)
{
    public int Status { get; } = status;
}
