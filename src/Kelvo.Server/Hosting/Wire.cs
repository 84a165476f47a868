using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvo.Server;

/// <summary>Reads and checks the parts of a request, and writes replies.</summary>
internal static class Wire
{
    public static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.Strict, // A number is a number, and never a text that reads as one.
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static async Task<T> Body<T>(this HttpContext http)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(await http.BodyText(), Format) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new Refusal("The body is not the JSON that this address takes.");
        }
    }

    /// <summary>The whole body. One that breaks off is the sender's fault, and no failure of the server.</summary>
    public static async Task<string> BodyText(this HttpContext http)
    {
        try
        {
            using var body = new StreamReader(http.Request.Body);
            return await body.ReadToEndAsync();
        }
        catch (IOException failure) when (failure is not BadHttpRequestException)
        {
            throw new Refusal("The body can't be read to its end.");
        }
    }

    public static Task Reply<T>(this HttpContext http, T value) => http.Response.WriteAsJsonAsync(value, Format);

    public static Task Reply(this HttpContext http, byte[] bytes, string contentType)
    {
        (http.Response.ContentType, http.Response.ContentLength) = (contentType, bytes.Length);
        return http.Response.Body.WriteAsync(bytes).AsTask();
    }

    /// <summary>The reply to a request that has been carried out and has nothing to tell.</summary>
    public static Task ReplyDone(this HttpContext http) => http.Reply(new { success = true });

    /// <summary>Where a request comes from: its address, or for IPv6 the network of 64 bits that one machine gets.</summary>
    public static string Sender(this HttpContext http) => SenderOf(http.Connection.RemoteIpAddress);

    public static string SenderOf(IPAddress? remote) => remote switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false } v6 =>
            $"{new IPAddress([.. v6.GetAddressBytes()[..8], .. new byte[8]])}/64",
        { } address => $"{address.MapToIPv4()}",
        null => "",
    };

    public static string Route(this HttpContext http, string name) => (string)http.GetRouteValue(name)!;

    /// <summary>A count in the query, from 1 to <paramref name="most"/>, which is also its default.</summary>
    public static int Count(this HttpContext http, string name, int most) =>
        http.Request.Query.TryGetValue(name, out var text) ? Number(text, name, 1, most) : most;

    public static int Number(string? text, string name, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new Refusal($"{name} must be a whole number from {least} to {most}.");

    /// <summary>
    /// A text of one line, since it may end up in another player's log or page, and without the controls that turn the
    /// direction of what follows, which can make a text read as another.
    /// </summary>
    public static string Text(string text, string name, int longest) =>
        text.Length > 0 && text.Length <= longest && !text.Any(char.IsControl) && !text.Any(TurnsDirection)
            ? text
            : throw new Refusal($"{name} must be one line of 1 to {longest} characters, without controls of text direction.");

    /// <summary>A text stored before such controls were refused, as it is shown to others.</summary>
    public static string Shown(string text) => text.Any(TurnsDirection) ? string.Concat(text.Where(c => !TurnsDirection(c))) : text;

    private static bool TurnsDirection(char c) => c is '\u061C' or '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E')
        or (>= '\u2066' and <= '\u2069');
}
