namespace Kelvo.Server;

/// <summary>Ends a request with a 4xx status and a reason fit to show a player.</summary>
internal sealed class Refusal(string reason, int status = StatusCodes.Status400BadRequest, TimeSpan? retryAfter = null)
    : Exception(reason)
{
    public int Status { get; } = status;

    /// <summary>When the same request may be made again, for a refusal of too many.</summary>
    public TimeSpan? RetryAfter { get; } = retryAfter;
}
