/*
 * Turns a level plan into the XML of a hexagonal map, and such XML back into a plan. Write puts
 * the properties from PropertiesOf first and then the tiles, row by row. Read lets LevelFile.Parse
 * interpret the file, copies the tiles into a field and passes the optional numbers through Given.
 * The two directions share the property names, so a name or an index changed on one side has to
 * change on the other.
 */
using System.Text;
using System.Xml.Linq;

namespace Kelvo.Tools;

/// <summary>A level as a hexagonal map of the Tiled editor.</summary>
public static class TmxFile
{
    private const string LayoutProperty = "Layout";

    public static string Write(LevelPlan level)
    {
        // Height and tile loop both take the field's depth, so the file holds only that many rows,
        // while each row is written at the full width.
        var rows = level.Field.Depth;
        // The blank line that ends this raw string, and the next one, is deliberate: it yields the
        // final line break, without which the following text would join the last line.
        var text = new StringBuilder($"""
            <?xml version="1.0" encoding="UTF-8"?>
            <map version="1.10" orientation="hexagonal" renderorder="right-down" width="{LevelFile.Columns}" height="{rows}"
             tilewidth="{Tileset.Side}" tileheight="{Tileset.Side}" hexsidelength="44" staggeraxis="y" staggerindex="odd">
             <properties>

            """);
        foreach (var (name, type, value) in PropertiesOf(level))
            text.Append($"  <property name=\"{name}\" type=\"{type}\" value=\"{value}\"/>\n");
        text.Append($"""
             </properties>
             <tileset firstgid="1" source="{Tileset.FileName}"/>
             <layer id="1" name="Bubbles" width="{LevelFile.Columns}" height="{rows}">
              <data>

            """);
        for (var row = 0; row < rows; row++)
        {
            // Tiles have no coordinates in the file, so their order gives the place. The number of
            // the colour serves as gid, which works because firstgid is 1 and leaves 0 for no
            // tile.
            var kinds = Enumerable.Range(0, LevelFile.Columns).Select(column => level.Field[HexCell.At(row, column)]);
            text.AppendJoin("", kinds.Select(kind => $"<tile gid=\"{(int)kind}\"/>")).Append('\n');
        }

        return text.Append("  </data>\n </layer>\n</map>\n").ToString();
    }

    /// <exception cref="FormatException">The game would refuse the file, or a property is missing.</exception>
    public static LevelPlan Read(int number, string text)
    {
        var file = LevelFile.Parse(text);
        var field = new HexField();
        // Cells with 0 are skipped and stay as the new field has them.
        foreach (var cell in HexCell.InRows(LevelFile.Rows).Where(cell => file.Map[cell.Row, cell.Column] != 0))
            field[cell] = (BallColor)file.Map[cell.Row, cell.Column];

        // The layout name is looked up in the XML itself. When the property is repeated the last
        // one counts, and without one the level is taken as made by hand.
        var layout = XDocument.Parse(text).Descendants("property")
            .LastOrDefault(property => (string?)property.Attribute("name") == LayoutProperty)?.Attribute("value")?.Value;
        return new LevelPlan(number, layout ?? LevelPlan.ByHand, field)
        {
            Target = Given(file.Target, "TG"),
            Moves = Given(file.Moves, "LMT"),
            FirstColour = (BallColor)Given(file.FirstColour, "FirstColor"),
            Stars = [.. file.Stars.Select((score, i) => Given(score, $"STAR{i + 1}"))],
            Charges = [.. file.Charges.Select((charge, i) => Given(charge, $"item_{Curriculum.SlotColours[i]}"))],
            Boosters = [.. file.Boosters.Select((button, i) => Given(button, $"BOOST_{i + 1}"))],
        };
    }

    /// <summary>
    /// Only a missing value throws; a property set to 0 passes.
    /// </summary>
    private static T Given<T>(T? value, string name) where T : struct =>
        value ?? throw new FormatException($"{name} is not set, so it would keep the value of the level played before.");

    /// <summary>
    /// Names are built from positions: the first star score becomes STAR1, and a charge takes the
    /// colour at its own index in Curriculum.SlotColours, so the order of these lists matters.
    /// </summary>
    private static IEnumerable<(string Name, string Type, string Value)> PropertiesOf(LevelPlan level) =>
    [
        (LayoutProperty, "string", level.Layout),
        ("TG", "int", $"{level.Target}"),
        ("LMT", "int", $"{level.Moves}"),
        ("FirstColor", "int", $"{(int)level.FirstColour}"),
        .. level.Stars.Select((score, i) => ($"STAR{i + 1}", "int", $"{score}")),
        .. level.Boosters.Select((button, i) => ($"BOOST_{i + 1}", "int", $"{button}")),
        .. level.Charges.Select((charge, i) => ($"item_{Curriculum.SlotColours[i]}", "float", $"{charge}")),
    ];
}
