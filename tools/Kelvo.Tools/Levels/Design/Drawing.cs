using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>Bubbles drawn as text under a "== heading" line, two characters to a cell, odd rows indented by one.</summary>
/// <remarks>
/// b g r y v p are the colours, and their capitals hold a baby. A sign after a colour makes it another kind:
/// + plus, - black cat, ? morph, * charge, = / \ chain, @ lock, ( masked, ) unmasked.
/// The other kinds are in <see cref="Colourless"/>.
/// </remarks>
public sealed record Drawing(string Heading, HexField Field)
{
    private const string ColourLetters = "bgryvp";
    private const string ChainSigns = @"=/\";

    private static readonly Dictionary<char, BallColor> Colourless = new()
    {
        ['.'] = HexField.Empty,
        ['F'] = item_fire,
        ['U'] = item_sun,
        ['T'] = item_tree,
        ['W'] = item_water,
        ['#'] = iron,
        ['i'] = ice,
        ['x'] = mal,
        ['o'] = reaction_0,
        ['!'] = die,
        ['c'] = cloud,
        ['d'] = holo_clean,
        ['$'] = gift,
        ['s'] = dark_cloud_on,
        ['S'] = dark_cloud_big_off,
        ['K'] = canon_on,
        ['k'] = canon_off,
        ['Z'] = ball_mal_on,
        ['z'] = ball_mal_off,
        ['%'] = dust,
    };

    /// <summary>The drawings in one of the files of the Drawings folder.</summary>
    public static List<Drawing> AllIn(string file)
    {
        using var reader = new StreamReader(typeof(Drawing).Assembly.GetManifestResourceStream(file)!);
        return
        [
            .. reader.ReadToEnd().Split("\n== ").Skip(1)
                .Select(block => block.Split('\n', 2))
                .Select(block => new Drawing(block[0], Parse(block[1]))),
        ];
    }

    /// <summary>A drawing whose first line is indented starts on row 1.</summary>
    public static HexField Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
        if (lines[0][0] == ' ')
            lines.Insert(0, "");

        var field = new HexField();
        foreach (var cell in HexCell.InRows(lines.Count).Where(cell => LetterAt(cell) != ' '))
            field[cell] = Colourless.TryGetValue(LetterAt(cell), out var kind) ? kind : Coloured(cell);
        return field;

        char LetterAt(HexCell cell) =>
            lines.ElementAtOrDefault(cell.Row)?.ElementAtOrDefault(cell.X) is > ' ' and var c ? c : ' ';

        char SignAt(HexCell cell) => LetterAt(cell.Step(0, 1));

        BallColor Coloured(HexCell cell)
        {
            var index = ColourLetters.IndexOf(char.ToLowerInvariant(LetterAt(cell)));
            var colour = index >= 0 ? blue + index : throw new FormatException($"'{LetterAt(cell)}' is no bubble.");
            return SignAt(cell) switch
            {
                ' ' => char.IsUpper(LetterAt(cell)) ? colour.In(blue_target) : colour,
                '+' => colour.In(blue_plus),
                '-' => colour.In(blue_sub),
                '?' => colour.In(blue_rand),
                '*' => colour.In(holo_blue),
                '(' => colour.Masked(true),
                ')' => colour.Masked(false),
                '@' => colour.Locked(Enumerable.Range(0, ChainSigns.Length).First(way => LeadsToChain(cell, way))),
                var sign when ChainSigns.Contains(sign) => colour.Chained(ChainSigns.IndexOf(sign)),
                var sign => throw new FormatException($"'{sign}' is no sign."),
            };
        }

        bool LeadsToChain(HexCell cell, int way) =>
            SignAt(cell.Along(way, 1)) == ChainSigns[way] || SignAt(cell.Along(way, -1)) == ChainSigns[way];
    }
}
