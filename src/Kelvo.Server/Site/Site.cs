/*
 * Serves the web pages and the promotion feed's files on the routes set in Map. Fixed pages go
 * through SendPage, which frames a fragment from PageTexts, while the community page reads the
 * database first. The feed and its pictures come from the server's folder through SendFile, read
 * anew on each request. The share picture falls back to the one that SharePicture draws.
 */
using System.Text;
using System.Text.RegularExpressions;
using static System.Net.WebUtility;

namespace Kelvo.Server;

/// <summary>The pages that the game opens in the browser, and the cross-promotion feed with its pictures.</summary>
internal sealed partial class Site(Database database, ServerFolder folder)
{
    private const int SharesShown = 20;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/policy_velmora.htm", http => SendPage(http, "Terms of use", PageTexts.Terms));
        routes.MapGet("/privacy.htm", http => SendPage(http, "Privacy", PageTexts.Privacy));
        routes.MapGet("/store/apps/details", http => SendPage(http, "Get the game", PageTexts.Store));
        routes.MapGet("/groups/{id}", SendCommunity);
        routes.MapGet("/pages/{id}", SendCommunity);
        routes.MapGet("/more_game/files/android.xml", http => SendFile(http, folder.Feed, "application/xml"));
        routes.MapGet("/more_game/images/{name}", SendImage);
    }

    private static Task SendPage(HttpContext http, string title, string body) =>
        http.Reply(Encoding.UTF8.GetBytes(PageTexts.Frame(title, body)), "text/html; charset=utf-8");

    private static async Task SendFile(HttpContext http, string path, string contentType) => await http.Reply(
        File.Exists(path)
            ? await File.ReadAllBytesAsync(path)
            : throw new Refusal("Page not found", StatusCodes.Status404NotFound),
        contentType);

    /// <summary>
    /// Has to match the whole name, and \z refuses even a trailing line break. No slash can match,
    /// and no dot before the extension, so the path stays in the images folder: lamp_1.png passes,
    /// ../feed.xml does not.
    /// </summary>
    [GeneratedRegex(@"\A[\w-]{1,64}\.(png|jpg)\z")]
    private static partial Regex ImageName();

    private Task SendImage(HttpContext http)
    {
        if (ImageName().Match(http.Route("name")) is not { Success: true, Value: var name })
            throw new Refusal("A picture's name is a word and .png or .jpg.");

        var path = Path.Combine(folder.Images, name);
        // The operator's own file wins as soon as it exists. Other missing names get the 404 of
        // SendFile.
        return name == SharePicture.Name && !File.Exists(path)
            ? http.Reply(SharePicture.Jpeg, "image/jpeg")
            : SendFile(http, path, name.EndsWith(".png") ? "image/png" : "image/jpeg");
    }

    private Task SendCommunity(HttpContext http)
    {
        // A count gives one row even for an empty table, so the index holds.
        var players = database.Read($"SELECT count(*) FROM accounts", row => row.GetInt64(0))[0];
        // Encoding comes last, on the text as it will be shown, because PageTexts.Frame inserts
        // the body as it is.
        var shares = database.Read(
            $"SELECT name, title FROM shares JOIN accounts ON id = account ORDER BY at DESC LIMIT {SharesShown}",
            row => $"<li><b>{HtmlEncode(Wire.Shown(row.GetString(0)))}</b> shared {HtmlEncode(Wire.Shown(row.GetString(1)))}</li>");
        return SendPage(
            http, "Community", $"{PageTexts.Community}<p>Players here: {players}</p><ul>{string.Concat(shares)}</ul>");
    }
}
