using System.Globalization;
using System.Text;

namespace Kelvo.Server;

/// <summary>
/// The rules of a player's name, which others see beside scores: one look, one player. A name is written in one script,
/// has nothing invisible or of another width, and is kept under a key that names which look alike share.
/// </summary>
internal static class Names
{
    private const int Shortest = 2;
    public const int Longest = 24;
    private const string Signs = "_.'-";

    /// <summary>Why a name can't be taken, or none when it can.</summary>
    public static string? Fault(string name)
    {
        var runes = name.EnumerateRunes().ToList();
        if (runes.Count is < Shortest or > Longest)
            return $"A name has {Shortest} to {Longest} letters, digits and blanks.";
        if (!runes.All(Fits) || !Rune.IsLetterOrDigit(runes[0]) || name.EndsWith(' ') || name.Contains("  "))
            return "A name has letters, digits, single blanks and _ . ' - only, and starts with a letter or digit.";
        if (runes.Any(Invisible))
            return "A name can't have invisible letters.";
        if (Plain(name) != name)
            return "A name can't have wide, narrow, circled or other special forms of letters.";
        return MixesScripts(runes) ? "A name keeps to one alphabet: it can't mix, say, Latin and Cyrillic letters." : null;
    }

    /// <summary>What two names that differ only in case or form share: the name in its plainest form, with case folded.</summary>
    public static string Key(string name) => Fold(Plain(name));

    /// <summary>
    /// What names that look alike share although their letters differ, such as a Latin and a Cyrillic one or a capital I
    /// for an l: the name's confusable skeleton with case folded, and the skeleton of the name in capitals.
    /// </summary>
    public static string[] Looks(string name)
    {
        var plain = Plain(name);
        return [Fold(Skeleton(plain)), Skeleton(plain.ToUpperInvariant())];
    }

    /// <remarks>A letter that the table lacks is folded as the runtime cases it, one letter for one.</remarks>
    private static string Fold(string text) => string.Concat(text.EnumerateRunes().Select(rune =>
        FoldedForms.Value.GetValueOrDefault(rune.Value) ?? rune.ToString().ToUpperInvariant().ToLowerInvariant()));

    /// <summary>
    /// The confusable skeleton of Unicode's security mechanisms (Unicode Technical Standard #39): the text decomposed, each
    /// of its code points replaced by the prototype that it looks like, and decomposed again.
    /// </summary>
    private static string Skeleton(string text) => Decomposed(string.Concat(Decomposed(text).EnumerateRunes().Select(rune =>
        Prototypes.Value.GetValueOrDefault(rune.Value) ?? rune.ToString())));

    /// <summary>The text's canonical decomposition, with its marks in their canonical order.</summary>
    private static string Decomposed(string text)
    {
        var (decompositions, classes) = Characters.Value;
        var points = new List<int>(text.Length);
        void Add(int point)
        {
            if (point - SyllableBase is >= 0 and < Leads * Vowels * Tails and var syllable)
            {
                points.Add(LeadBase + (syllable / (Vowels * Tails)));
                points.Add(VowelBase + (syllable % (Vowels * Tails) / Tails));
                if (syllable % Tails != 0)
                    points.Add(TailBase + (syllable % Tails));
            }
            else if (decompositions.TryGetValue(point, out var parts))
            {
                foreach (var part in parts)
                    Add(part);
            }
            else
            {
                points.Add(point);
            }
        }

        foreach (var rune in text.EnumerateRunes())
            Add(rune.Value);
        // Marks that follow one another go in the order of their combining classes, keeping the order of equal ones.
        for (var i = 1; i < points.Count; i++)
        {
            var mark = classes.GetValueOrDefault(points[i]);
            for (var j = i; mark != 0 && j > 0 && classes.GetValueOrDefault(points[j - 1]) > mark; j--)
                (points[j - 1], points[j]) = (points[j], points[j - 1]);
        }

        return string.Concat(points.Select(char.ConvertFromUtf32));
    }

    // Hangul syllables are built from their jamo by arithmetic.
    private const int SyllableBase = 0xAC00, LeadBase = 0x1100, VowelBase = 0x1161, TailBase = 0x11A7;
    private const int Leads = 19, Vowels = 21, Tails = 28;

    private static readonly Lazy<Dictionary<int, string>> PlainForms = new(() => Forms("plain-forms.txt"));
    private static readonly Lazy<Dictionary<int, string>> FoldedForms = new(() => Forms("folded-forms.txt"));

    /// <summary>Unicode's confusables, as it publishes them: each code point that looks like a text, and that text.</summary>
    private static readonly Lazy<Dictionary<int, string>> Prototypes = new(() =>
    {
        var prototypes = new Dictionary<int, string>();
        foreach (var line in Lines("confusables.txt"))
        {
            // Such as "0441 ;\t0063 ;\tMA\t# ( с → c ) CYRILLIC SMALL LETTER ES → LATIN SMALL LETTER C".
            if (line.Split('#')[0].Split(';') is [var source, var prototype, _])
                prototypes[Convert.ToInt32(source.Trim(), 16)] = Points(prototype);
        }

        return prototypes;
    });

    /// <summary>
    /// From Unicode's character database as it publishes it: the canonical decompositions, one step each, and the
    /// combining classes of the marks.
    /// </summary>
    private static readonly Lazy<(Dictionary<int, int[]> Decompositions, Dictionary<int, int> Classes)> Characters = new(() =>
    {
        var (decompositions, classes) = (new Dictionary<int, int[]>(), new Dictionary<int, int>());
        foreach (var line in Lines("UnicodeData.txt"))
        {
            var fields = line.Split(';');
            var point = Convert.ToInt32(fields[0], 16);
            if (fields[3] != "0")
                classes[point] = int.Parse(fields[3], CultureInfo.InvariantCulture);
            // A compatibility decomposition starts with its tag, such as <font>, and is no canonical one.
            if (fields[5] is [not '<', ..] decomposition)
                decompositions[point] = [.. decomposition.Split(' ').Select(part => Convert.ToInt32(part, 16))];
        }

        return (decompositions, classes);
    });

    /// <summary>
    /// The name in its compatibility composition, for the letters, digits, blanks and signs that a name may have. The
    /// runtime's own normalisation does nothing without its globalisation data, which the game does without.
    /// </summary>
    private static string Plain(string name)
    {
        var plain = new StringBuilder(name.Length);
        foreach (var rune in name.EnumerateRunes())
        {
            if (PlainForms.Value.TryGetValue(rune.Value, out var form))
                plain.Append(form);
            else
                plain.Append(rune.ToString());
        }

        return ComposeSyllables(plain.ToString());
    }

    private static string ComposeSyllables(string text)
    {
        var composed = new StringBuilder(text.Length);
        foreach (var letter in text)
        {
            var last = composed.Length > 0 ? composed[^1] : '\0';
            if (last - LeadBase is >= 0 and < Leads && letter - VowelBase is >= 0 and < Vowels)
                composed[^1] = (char)(SyllableBase + ((((last - LeadBase) * Vowels) + letter - VowelBase) * Tails));
            else if (last - SyllableBase is >= 0 and < Leads * Vowels * Tails && (last - SyllableBase) % Tails == 0
                && letter - TailBase is > 0 and < Tails)
                composed[^1] = (char)(last + letter - TailBase);
            else
                composed.Append(letter);
        }

        return composed.ToString();
    }

    /// <summary>A table of letters and the texts that they stand for.</summary>
    private static Dictionary<int, string> Forms(string table) => Lines(table)
        .Where(line => !line.StartsWith('#'))
        .Select(line => line.Split(' ', 2))
        .ToDictionary(parts => Convert.ToInt32(parts[0], 16), parts => Points(parts[1]));

    /// <summary>The text of code points in hexadecimal, such as "0063 0301".</summary>
    private static string Points(string points) => string.Concat(points.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
        .Select(point => char.ConvertFromUtf32(Convert.ToInt32(point, 16))));

    private static IEnumerable<string> Lines(string resource)
    {
        using var file = new StreamReader(typeof(Names).Assembly.GetManifestResourceStream(resource)!);
        while (file.ReadLine() is { } line)
            yield return line;
    }

    private static bool Fits(Rune rune) => Rune.IsLetterOrDigit(rune) || rune.Value == ' ' || Signs.Contains((char)rune.Value);

    // Letters that draw nothing, kept in their blocks for the old ways of writing Korean and braille.
    private static bool Invisible(Rune rune) => rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800
        or (>= 0x17B4 and <= 0x17B5) or 0x180E;

    // Japanese mixes kanji with kana, and Korean hanja with hangul: those go together.
    private static bool MixesScripts(List<Rune> runes)
    {
        var scripts = runes.Where(rune => Rune.IsLetter(rune) || rune.Value > 0x7F).Select(ScriptOf).ToHashSet();
        return scripts.Count > 1
            && !scripts.IsSubsetOf([Script.Han, Script.Hiragana, Script.Katakana])
            && !scripts.IsSubsetOf([Script.Han, Script.Hangul]);
    }

    private enum Script
    {
        Latin = 1, Greek, Cyrillic, Armenian, Hebrew, Arabic, Thai, Georgian, Hangul, Hiragana, Katakana, Han,

        /// <summary>Any other, told apart by its block of 128 code points, above this value.</summary>
        Other,
    }

    private static Script ScriptOf(Rune rune) => rune.Value switch
    {
        <= 0x02AF or (>= 0x1D00 and <= 0x1DBF) or (>= 0x1E00 and <= 0x1EFF) or (>= 0x2C60 and <= 0x2C7F)
            or (>= 0xA720 and <= 0xA7FF) or (>= 0xAB30 and <= 0xAB6F) or (>= 0xFF00 and <= 0xFF5F) => Script.Latin,
        (>= 0x0370 and <= 0x03FF) or (>= 0x1F00 and <= 0x1FFF) => Script.Greek,
        (>= 0x0400 and <= 0x052F) or (>= 0x1C80 and <= 0x1C8F) or (>= 0x2DE0 and <= 0x2DFF) or (>= 0xA640 and <= 0xA69F)
            => Script.Cyrillic,
        >= 0x0530 and <= 0x058F => Script.Armenian,
        (>= 0x0590 and <= 0x05FF) or (>= 0xFB1D and <= 0xFB4F) => Script.Hebrew,
        (>= 0x0600 and <= 0x08FF) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF) => Script.Arabic,
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        (>= 0x10A0 and <= 0x10FF) or (>= 0x2D00 and <= 0x2D2F) or (>= 0x1C90 and <= 0x1CBF) => Script.Georgian,
        (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F) or (>= 0xA960 and <= 0xA97F) or (>= 0xAC00 and <= 0xD7FF)
            => Script.Hangul,
        >= 0x3040 and <= 0x309F => Script.Hiragana,
        (>= 0x30A0 and <= 0x30FF) or (>= 0x31F0 and <= 0x31FF) or (>= 0xFF66 and <= 0xFF9F) => Script.Katakana,
        (>= 0x2E80 and <= 0x2FDF) or 0x3005 or 0x3007 or (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF)
            or (>= 0xF900 and <= 0xFAFF) or >= 0x20000 => Script.Han,
        var other => Script.Other + (other >> 7),
    };
}
