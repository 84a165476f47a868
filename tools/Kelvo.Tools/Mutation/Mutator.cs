/*
 * Makes damaged copies of files and leaves the arrays it is given unchanged. Bytes ignores the
 * format; Json swaps or removes nodes of the parsed tree, and Xml edits the text at places found
 * by regular expressions. Both fall back to Bytes for one file in four, and Json also when it
 * cannot parse. Each change goes into Changes, and the generator passed in makes the damage
 * repeatable as long as the order of draws stays the same.
 */
using System.Security;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Kelvo.Tools;

/// <summary>Damages files: blindly, or keeping their syntax so that the damage gets past the parser.</summary>
public sealed partial class Mutator(Random random)
{
    /// <summary>
    /// Kept as text, since some fit no number type: 2147483648 is one past the int range and 1e999
    /// is beyond double. Json inserts them unquoted, so each has to be a valid JSON number.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "0", "1", "-1", "2", "7", "30", "31", "109", "600", "601", "9999", "-2147483648", "2147483647",
        "2147483646", "2147483648", "0.5", "-0.0", "1e38", "-1e38", "1e-40", "1e999", "99999999999999999999999999999999",
    ];

    /// <summary>
    /// Plain text, not yet escaped: Quoted makes it fit for JSON, and SecurityElement.Escape for
    /// XML.
    /// </summary>
    private static readonly string[] Texts =
    [
        "", " ", "NaN", "null", "{}", "[]", "..", "../../x", "%", "{0}{1}", "<b><color=#f", "</size>", "\0", "\r\n\n",
        "\u202Eمرحبا 🐭", "file:///etc/passwd", "http://example.com/", "https://", "//", "0001-01-01T00:00:00",
        "1900-01-01T00:00:00", "9000-12-31T23:59:59", "9999-12-31T23:59:59", "2030-02-30T25:00:00",
        new('W', 5000), string.Join(' ', new int[2000]),
    ];

    /// <summary>
    /// Inserted as they stand, so each must already be JSON. The last is half a surrogate pair,
    /// which the grammar allows.
    /// </summary>
    private static readonly string[] JsonValues = ["null", "true", "[]", "{}", "[null]", "[[]]", "\"\\ud800\""];

    /// <summary>What was done, for the report of a failure.</summary>
    public List<string> Changes { get; } = [];

    public byte[] Bytes(byte[] file)
    {
        // An empty file works too: both positions are then 0 and the slices are empty.
        var at = random.Next(file.Length);
        var end = Math.Min(at + (int)random.Spread(1, 400), file.Length);
        var noise = new byte[random.Next(1, 9)];
        random.NextBytes(noise);
        (string Name, byte[] Result)[] ways =
        [
            ("cut off", file[..at]),
            ("emptied", []),
            ("removed", [.. file[..at], .. file[end..]]),
            ("doubled", [.. file[..end], .. file[at..]]),
            ("zeroed", [.. file[..at], .. new byte[end - at], .. file[end..]]),
            ("noise added", [.. file[..at], .. noise, .. file[at..]]),
            ("overwritten", [.. file[..at], .. noise, .. file.Skip(at + noise.Length)]),
            ("a bit flipped", [.. file.Select((old, index) => index == at ? (byte)(old ^ 1 << noise[0] % 8) : old)]),
        ];
        // With 10 bytes and positions 3 to 5, removing leaves 8, doubling gives 12 and zeroing
        // keeps 10. The cut, the noise and the bit flip use only the first position. Overwriting
        // near the end can lengthen the file.
        var (name, result) = random.Pick(ways);
        Changes.Add($"bytes {at} to {end}: {name}");
        return result;
    }

    /// <summary>Changes up to so many values of a JSON file, or now and then its bytes.</summary>
    public byte[] Json(byte[] file, int most)
    {
        // A file that holds just the literal null also parses to null, and so goes to Bytes.
        if (random.Next(4) == 0 || Parse(file) is not { } root)
            return Bytes(file);

        // Raw values are put in as markers, since some of them could not be written otherwise.
        List<string> raw = [];
        // The nodes are gathered afresh for each change, because the last one may have removed or
        // replaced some, and into a list, because the tree must not change while it is walked. A
        // root without children is written back without a change.
        for (var left = random.Next(1, most + 1); left > 0 && Below(root).ToList() is { Count: > 0 } nodes; left--)
            Change(random.Pick(nodes), raw);
        return Encoding.UTF8.GetBytes(Marker().Replace(root.ToJsonString(), marker => raw[int.Parse(marker.Groups[1].Value)]));
    }

    /// <summary>Changes up to so many values and elements of an XML file, or now and then its bytes.</summary>
    public byte[] Xml(byte[] file, int most)
    {
        if (random.Next(4) == 0)
            return Bytes(file);

        // Half of the files get nothing but small numbers, so that many are accepted.
        var isMild = random.Next(2) == 0;
        var text = Encoding.UTF8.GetString(file);
        for (var left = (int)random.Spread(1, most + 1); left > 0; left--)
        {
            var isElement = !isMild && random.Next(4) == 0;
            // Searched again each time, since the previous change moved the positions.
            if ((isElement ? XmlElement() : XmlValue()).Matches(text) is not { Count: > 0 } places)
                break;

            // Mild changes stay within the first quarter of the places: 0 to 25 of 100. In a level
            // file from TmxFile the properties stand there, ahead of the tiles.
            var place = places[isMild ? random.Next(places.Count / 4 + 1) : (int)random.Spread(1, places.Count + 1) - 1];
            // An element is removed, doubled or repeated 50 times. A mild number runs from 0 up to
            // and including BallKinds.Count.
            var fresh = isElement ? string.Concat(Enumerable.Repeat(place.Value, random.Pick([0, 2, 50])))
                : isMild ? $"{random.Next(BallKinds.Count + 1)}"
                : random.Next(3) == 0 ? SecurityElement.Escape(random.Pick(Texts)) : random.Pick(Numbers);
            // Up to 24 characters before the place show which attribute it was. This has to come
            // before the text is replaced.
            Note($"{text[Math.Max(place.Index - 24, 0)..place.Index].ReplaceLineEndings("")}{place.Value}", fresh);
            text = text[..place.Index] + fresh + text[(place.Index + place.Length)..];
        }

        return Encoding.UTF8.GetBytes(text);
    }

    private static JsonNode? Parse(byte[] file)
    {
        try
        {
            return JsonNode.Parse(file);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Walks depth first, a child before its own children: {"a":[1]} gives [1] and then 1. The root
    /// is left out, so a node found here has a parent to be replaced in. JSON nulls are null
    /// references and are dropped by OfType.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// The quotes belong to the match, so they vanish with the marker and the raw value stands
    /// unquoted.
    /// </summary>
    [GeneratedRegex("\"@raw(\\d+)\"")]
    private static partial Regex Marker();

    /// <summary>
    /// Matches what is inside the quotes, possibly nothing, or the text between tags. Names that
    /// merely end in gid, such as firstgid, are matched too.
    /// </summary>
    [GeneratedRegex("""(?<=(value|gid)=")[^"]*|(?<=>)[^<>\s][^<>]*(?=</)""")]
    private static partial Regex XmlValue();

    /// <summary>
    /// Takes a self-closing element with attributes, or one without attributes that closes on the
    /// same line. Elements that span lines, such as the tile data, are not matched.
    /// </summary>
    [GeneratedRegex(@"<\w+ [^<>]*/>|<(\w+)>[^\n]*?</\1>")]
    private static partial Regex XmlElement();

    private void Change(JsonNode node, List<string> raw)
    {
        // Read first, because a node that has been removed or replaced no longer has its place in
        // the tree.
        var path = node.GetPath();
        if (node.Parent is JsonObject parent && random.Next(10) == 0)
        {
            parent.Remove(node.GetPropertyName());
            Note(path, "(removed)");
            return;
        }

        // The old value may be an array that already holds markers. Replacement is a single pass
        // and would leave markers inside a raw value as they are, so they become 0 here.
        raw.Add(Marker().Replace(ValueInPlaceOf(node), "0"));
        // The number in the marker is the index in the raw list, which Json looks up when it
        // writes the file.
        node.ReplaceWith($"@raw{raw.Count - 1}");
        Note(path, raw[^1]);
    }

    /// <summary>Mostly a value of the same type, which a reader is likelier to trust.</summary>
    private string ValueInPlaceOf(JsonNode node) => (random.Next(4), node.GetValueKind()) switch
    {
        (0, _) => random.Pick([random.Pick(JsonValues), random.Pick(Numbers), Quoted(random.Pick(Texts))]),
        (_, JsonValueKind.Number) when node.ToJsonString().Contains('.') => random.Pick(["0.0", "-1.5", "1e38", "-1e38", "3e9"]),
        (_, JsonValueKind.Number) => random.Pick(Numbers),
        (_, JsonValueKind.String) when node.GetValue<string>() is ['{', ..] inner =>
            Quoted(Encoding.UTF8.GetString(Json(Encoding.UTF8.GetBytes(inner), 3))),
        (1, JsonValueKind.String) => Quoted(random.Pick(Numbers)),
        (_, JsonValueKind.String) => Quoted(random.Pick(Texts)),
        (_, JsonValueKind.Array) when node.AsArray() is [{ } first, ..] =>
            $"[{string.Join(',', Enumerable.Repeat(first.ToJsonString(), random.Pick([0, 2, 300])))}]",
        _ => random.Pick(JsonValues),
    };

    private static string Quoted(string text) => JsonSerializer.Serialize(text);

    /// <summary>
    /// Cut to 200 characters, so that a text of 5000 does not swamp the report.
    /// </summary>
    private void Note(string place, string value) => Changes.Add($"{place} -> {value[..Math.Min(value.Length, 200)]}");
}
