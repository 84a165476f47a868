using System.Text;

namespace Kelvo.Game;

/// <summary>Reads the server's replies. A reader answers none for a failure, or for a reply of another kind.</summary>
public static class Replies
{
    private const int LongestReason = 120;
    private const int LongestName = 40;
    private const int LargestPictureSide = 512;

    public static T? As<T>(this WebReply reply) where T : class => reply.Ok ? Json.Read<T>(reply.Text) : null;

    /// <summary>The first entries of the reply's "data" array.</summary>
    public static List<T>? AsList<T>(this WebReply reply, int most) where T : class =>
        reply.As<Listing<T>>()?.Data.OfType<T>().Take(most).ToList();

    public static Picture? AsPicture(this WebReply reply) => reply.Ok ? Picture.Decode(reply.Bytes, LargestPictureSide) : null;

    /// <summary>Whether the server says that it has done what was asked; a bare 200 could come from anything.</summary>
    public static bool IsDone(this WebReply reply) => reply.As<Outcome>() is { Success: true };

    /// <summary>Why a request failed, in the server's words if it gave any.</summary>
    public static string Reason(this WebReply reply) => Json.Read<Refusal>(reply.Text) switch
    {
        { Error: { Length: > 0 and <= LongestReason } reason } => reason.ReplaceLineEndings(" "),
        _ => reply.Status == 0 ? "The server can't be reached." : "The server's answer makes no sense.",
    };

    /// <summary>A name from a reply as one short line. Laying out an endless one would stall the frame.</summary>
    public static string PlainName(string name) =>
        string.Concat(name.EnumerateRunes().Take(LongestName).Where(letter => !Rune.IsControl(letter)));

    private sealed record Listing<T>(T?[] Data);

    private sealed record Outcome(bool Success);

    private sealed record Refusal(string Error);
}
