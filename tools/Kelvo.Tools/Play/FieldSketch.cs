using System.Xml.Linq;

namespace Kelvo.Tools;

/// <summary>A field as text: a row to a line, its cells parted by blanks.</summary>
/// <remarks>"." is empty, B G R Y V P are plain, b g r y v p hold a baby, # is metal, and other kinds go by name.</remarks>
public static class FieldSketch
{
    private const string Letters = ".BGRYVPbgryvp";
    private const string Metal = "#";

    /// <summary>The properties of a sketched level, unless it is given others.</summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        ["TG"] = 99,
        ["LMT"] = 30,
        ["FirstColor"] = 0,
        ["STAR1"] = 1000,
        ["STAR2"] = 5000,
        ["STAR3"] = 20000,
        ["BOOST_1"] = 1,
        ["BOOST_2"] = 2,
        ["BOOST_3"] = 5,
        ["item_blue"] = 0.25,
        ["item_green"] = 0.25,
        ["item_red"] = 0.25,
        ["item_yellow"] = 0.25,
    };

    /// <summary>The level file of a sketch.</summary>
    public static string ToLevel(string sketch, params (string Name, object Value)[] properties)
    {
        var tiles = sketch.Split('\n').SelectMany(line =>
        {
            var kinds = line.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(KindOf).ToList();
            return kinds.Concat(Enumerable.Repeat(BallColor.random, LevelFile.Columns - kinds.Count));
        });
        return new XElement("map",
            Defaults.Select(pair => (Name: pair.Key, pair.Value)).Concat(properties).Select(property =>
                new XElement("property", new XAttribute("name", property.Name), new XAttribute("value", property.Value))),
            tiles.Select(kind => new XElement("tile", new XAttribute("gid", (int)kind)))).ToString();
    }

    /// <summary>The running level's field, down to its lowest bubble, with odd rows indented.</summary>
    public static string OfField()
    {
        var rows = mainscript.Instance.FieldBubbles.Select(bubble => bubble.mesh!.Row + 1).DefaultIfEmpty().Max();
        return Draw(rows, (row, column) => creatorBall.Instance.GetSquare(row, column)!.Busy switch
        {
            { InField: true, Tag: Tags.Chain or Tags.Lock } bubble => $"{bubble.maincolor}_{bubble.Tag}",
            { InField: true } bubble => SymbolOf(bubble.maincolor),
            _ => SymbolOf(BallColor.random),
        });
    }

    /// <summary>A sketch with a kind for each row and column.</summary>
    public static string Of(int rows, Func<int, int, BallColor> kindAt) =>
        Draw(rows, (row, column) => SymbolOf(kindAt(row, column)));

    private static string Draw(int rows, Func<int, int, string> symbolAt) =>
        string.Join('\n', Enumerable.Range(0, rows).Select(row => new string(' ', row % 2)
            + string.Join(' ', Enumerable.Range(0, LevelFile.Columns - row % 2).Select(column => symbolAt(row, column)))));

    private static BallColor KindOf(string symbol) =>
        symbol == Metal ? BallColor.iron
        : symbol.Length == 1 ? (BallColor)Letters.IndexOf(symbol)
        : Enum.Parse<BallColor>(symbol);

    private static string SymbolOf(BallColor kind) =>
        kind == BallColor.iron ? Metal : (int)kind < Letters.Length ? $"{Letters[(int)kind]}" : kind.ToString();
}
