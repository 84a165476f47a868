/*
 * Downloads an XML text and turns it into sales, other games and at most one pushed game. Load
 * sends the request and passes a good reply to Parse, which checks the root element and builds the
 * entries with Text, Number and Address. These helpers answer null for a field they can't read,
 * and one null drops the whole entry, so the finished records hold no missing values.
 */
using System.Xml;
using System.Xml.Linq;

namespace Kelvo.Game;

/// <summary>The cross-promotion feed: sales, other games, and the game being pushed. An unreadable entry is left out.</summary>
public sealed record PromotionFeed(
    IReadOnlyList<PromotionFeed.Sale> Sales, IReadOnlyList<PromotionFeed.OtherGame> Apps, PromotionFeed.PushedGame? Pushed)
{
    private const int LargestFeed = 64 << 10;
    /// <summary>
    /// Counted after trimming; a pushed game with a name of 61 characters is dropped, not
    /// shortened.
    /// </summary>
    private const int LongestName = 60;

    /// <summary>Fetches the feed. A failure is logged and calls nothing.</summary>
    public static void Load(Component asker, Action<PromotionFeed> loaded) =>
        Requests.Send(WebRequest.Get(Links.Feed) with { MaxReplyBytes = LargestFeed }, asker.WhileAlive<WebReply>(reply =>
        {
            if (reply.Ok && Parse(reply.Text, OnlineSettings.Current.WebHost) is { } feed)
                loaded(feed);
            else
                App.Current.Log.Debug("don't load!");
        }));

    /// <summary>The feed in a text from a host, or none when the text is no feed.</summary>
    public static PromotionFeed? Parse(string xml, string host)
    {
        if (RootOf(xml) is not { Name.LocalName: "moregames" } root)
            return null;

        // Links and icons of apps and pushed games are resolved against the host, while a sale's
        // link stays as written.
        string? Address(XElement entry, string name) => Text(entry, name) is { } given ? Links.Resolve(given, host) : null;

        // The last readable pushgame wins: if the second of two lacks an icon, the first is used.
        return new(
            [.. root.Elements("sale").Select(entry =>
                (Number(entry, "status"), Text(entry, "link"), Number(entry, "proportion"))
                    is ({ } status, { } link, { } proportion)
                    ? new Sale(status, link, proportion)
                    : null).OfType<Sale>()],
            [.. root.Elements("app").Select(entry =>
                (Address(entry, "link"), Address(entry, "icon")) is ({ } link, { } icon) ? new OtherGame(link, icon) : null)
                .OfType<OtherGame>()],
            root.Elements("pushgame").Select(entry =>
                (Number(entry, "status"), Text(entry, "name"), Address(entry, "link"), Address(entry, "icon"))
                    is ({ } status, { Length: <= LongestName } name, { } link, { } icon)
                    ? new PushedGame(status, name, link, icon)
                    : null).LastOrDefault(game => game is not null));
    }

    /// <summary>Whether a store link is this game's own.</summary>
    public static bool IsThisGame(string link) => link.Contains(App.Current.Device.ApplicationId);

    private static XElement? RootOf(string xml)
    {
        try
        {
            // A document type declaration raises XmlException on loading, so such a text ends as
            // null, just like malformed or empty XML.
            using var reader = XmlReader.Create(new StringReader(xml), new() { DtdProcessing = DtdProcessing.Prohibit });
            return XDocument.Load(reader).Root;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>
    /// A field with child elements counts as missing; an empty one gives "", which Number then
    /// refuses.
    /// </summary>
    private static string? Text(XElement entry, string name) =>
        entry.Element(name) is { HasElements: false } field ? field.Value.Trim() : null;

    private static int? Number(XElement entry, string name) => int.TryParse(Text(entry, name), out var number) ? number : null;

    public sealed record Sale(int Status, string Link, int Proportion);

    public sealed record OtherGame(string Link, string Icon);

    public sealed record PushedGame(int Status, string Name, string Link, string Icon);
}
