/*
 * Turns the text of one level file into a grid of cell values and a set of optional settings.
 * Parse creates the object and has Read walk the XML once, front to back, handing tiles to
 * ReadTile and properties to ReadProperty. Numbers go through Whole or Charge, which throw on a
 * bad one, so a caller gets either a complete result or a FormatException. Settings that the file
 * leaves out stay null, and LevelData then keeps the value it had.
 */
using System.Globalization;
using System.Xml;

namespace Kelvo.Game;

/// <summary>What one level file says: a tile map with named properties. A property that it lacks is none.</summary>
public sealed class LevelFile
{
    public const int Rows = 100;
    public const int Columns = 12;

    /// <summary>The booster bar's buttons are numbered from 0 to this.</summary>
    private const int LastBoosterButton = 6;

    private const int MostMoves = 9999;

    private LevelFile() { }

    public int[,] Map { get; } = new int[Rows, Columns];
    public int?[] Boosters { get; } = new int?[3];
    public float?[] Charges { get; } = new float?[4];
    public int?[] Stars { get; } = new int?[3];
    public int? Target { get; private set; }
    public int? Moves { get; private set; }
    public int? FirstColour { get; private set; }

    /// <exception cref="FormatException">The text is malformed, or holds a number or a kind that cannot be used.</exception>
    public static LevelFile Parse(string text)
    {
        var file = new LevelFile();
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var xml = XmlReader.Create(new StringReader(text), settings);
            file.Read(xml);
        }
        catch (XmlException error)
        {
            // LevelData.LoadDataFromXML catches FormatException but not XmlException, so unwrapped
            // XML errors would escape it instead of being logged.
            throw new FormatException(error.Message, error);
        }

        return file;
    }

    private void Read(XmlReader xml)
    {
        // Counts the tiles seen so far, which gives each its cell. Tiles beyond the grid's 1200
        // cells are skipped unchecked, and cells that the file never reaches stay 0.
        var tiles = 0;
        while (xml.Read())
        {
            if (xml is { NodeType: XmlNodeType.Element, Name: "property" })
                ReadProperty(xml.GetAttribute("name") ?? "", xml.GetAttribute("value"));
            else if (xml is { NodeType: XmlNodeType.Element, Name: "tile" } && tiles < Map.Length)
                ReadTile(tiles++, xml.GetAttribute("gid"));
        }
    }

    // Map editors save an empty cell as a tile without a gid.
    private void ReadTile(int index, string? gid)
    {
        // Tiles fill the grid row by row: index 25 gives row 2, column 1.
        var (row, column) = Math.DivRem(index, Columns);
        Map[row, column] = gid is null ? 0 : Whole($"The tile in row {row}, column {column}", gid, 0, BallKinds.Count);
    }

    private void ReadProperty(string name, string? value)
    {
        // A name that no case lists is ignored, and a repeated one overwrites the earlier value. A
        // listed property without a value passes null on, which does not parse and so throws.
        switch (name)
        {
            case "BOOST_1" or "BOOST_2" or "BOOST_3":
                // The last character picks the element: BOOST_3 gives '3' - '1' = 2.
                Boosters[name[^1] - '1'] = Whole(name, value, -1, LastBoosterButton);
                break;
            case "TG":
                Target = Whole(name, value, 0, Map.Length);
                break;
            case "LMT":
                Moves = Whole(name, value, -MostMoves, MostMoves);
                break;
            case "FirstColor":
                FirstColour = Whole(name, value, 0, BallKinds.Count);
                break;
            case "item_blue" or "item_green" or "item_red" or "item_yellow":
                // The text after "item_" names the colour, and its distance from blue is the slot,
                // so item_blue fills element 0.
                Charges[Tags.ColourOf(name["item_".Length..])!.Value - BallColor.blue] = Charge(name, value);
                break;
            case "STAR1" or "STAR2" or "STAR3":
                Stars[name[^1] - '1'] = Whole(name, value, 0, int.MaxValue);
                break;
        }
    }

    /// <summary>
    /// Both bounds are themselves allowed. Null, fractions and numbers too large for an int do not
    /// parse, so they throw just as a value out of range does.
    /// </summary>
    private static int Whole(string what, string? text, int least, int most) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"{what} is \"{text}\", not a whole number from {least} to {most}.");

    /// <summary>
    /// Text such as 1e39 parses to infinity instead of failing, hence the check for a finite value.
    /// </summary>
    private static float Charge(string what, string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value) && value >= 0
            ? value
            : throw new FormatException($"{what} is \"{text}\", not a number of 0 or more.");
}
