namespace Kelvo.Game;

/// <summary>Reads the server's replies.</summary>
public static class Replies
{
    private const int LongestReason = 120;

    /// <summary>The record in a reply, or none when the request failed or the reply is something else.</summary>
    public static T? As<T>(this WebReply reply) where T : class => reply.Ok ? Json.Read<T>(reply.Text) : null;

    /// <summary>Why a request failed, in the server's words if it gave any.</summary>
    public static string Reason(this WebReply reply) =>
        Json.Read<Refusal>(reply.Text) is { Error.Length: > 0 and <= LongestReason } refusal
            ? refusal.Error.ReplaceLineEndings(" ")
            : reply.Error ?? "The server's answer makes no sense.";

    private sealed record Refusal(string Error);
}
