/*
 * Wraps the pipeline registered after it and turns what that throws, or leaves as a bare error
 * status, into a JSON reply. Handle awaits the rest, then picks status and text by the kind of
 * failure. Answer writes them, which works only while the reply hasn't started.
 */
using Microsoft.AspNetCore.WebUtilities;

namespace Kelvo.Server;

/// <summary>Gives every failed request a status and a reason, as <c>{"error": "..."}</c>.</summary>
internal sealed class Failures(Action<string> warn)
{
    public async Task Handle(HttpContext http, RequestDelegate next)
    {
        try
        {
            http.Response.Headers.XContentTypeOptions = "nosniff";
            await next(http);
            if (http.Response is { HasStarted: false, StatusCode: >= 400 and var status })
                await Answer(http, status, ReasonPhrases.GetReasonPhrase(status));
        }
        catch (Refusal refusal)
        {
            // Rounded up, so that a wait of 12.3 seconds is sent as 13 and no client comes back
            // too early.
            if (refusal.RetryAfter is { } wait)
                http.Response.Headers.RetryAfter = $"{(int)Math.Ceiling(wait.TotalSeconds)}";
            await Answer(http, refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException malformed)
        {
            await Answer(http, malformed.StatusCode, ReasonPhrases.GetReasonPhrase(malformed.StatusCode));
        }
        catch (Exception failure) when (!http.RequestAborted.IsCancellationRequested && !http.Response.HasStarted)
        {
            // The details go to warn, while the client gets a fixed sentence.
            warn($"{http.GetEndpoint()} failed: {failure}");
            await Answer(http, StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }

    private static Task Answer(HttpContext http, int status, string error)
    {
        http.Response.StatusCode = status;
        return http.Reply(new { error });
    }
}
