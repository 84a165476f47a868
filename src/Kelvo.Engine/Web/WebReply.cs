using System.Text;

namespace Kelvo.Engine;

/// <summary>How a request ended. The status is 0 when no reply came; the error is null only for a status of 2xx.</summary>
public sealed record WebReply(int Status, byte[] Bytes, string? Error = null)
{
    public bool Ok => Error is null;

    /// <summary>The body, read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebReply Failure(string error) => new(0, [], error);
}
