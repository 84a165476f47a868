using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>Draws a level from its number and a seed. Its moves and stars are left to the <see cref="Tuner"/>.</summary>
public static class Designer
{
    private const int PictureRows = 12;
    private const int FewestPatternRows = 6;

    /// <summary>A pattern longer than this grows dull, so a picture takes over.</summary>
    private const int MostPatternRows = 26;

    public static LevelPlan Design(int number, int seed, int depth)
    {
        var random = Decks.Seeded(number * 1000 + seed);
        var family = Family.Of(number);
        var sketch = new Sketch(random, PaletteFor(number, family, random), depth);
        foreach (var (draw, rows) in Storeys(family, depth, random))
        {
            var storey = new Sketch(random, sketch.Palette.Shuffled(random), rows);
            draw(storey);
            sketch.Append(storey);
            if (draw == Figures.Frieze)
                sketch.TieCorners();
        }

        sketch.TieUp();
        sketch.SplitClusters(Curriculum.LargestClusterAt(number));
        var field = sketch.Field;
        var slots = field.Colours.Intersect(Curriculum.SlotColours).Shuffled(random).Take(random.Next(2, 5)).ToList();
        var dresser = new Dresser(sketch, slots);
        foreach (var cell in sketch.Shields)
            field[cell] = iron;
        dresser.PlaceBabies(rowsApart: field.Depth < 20 ? 4 : field.Depth < 30 ? 5 : 6);
        foreach (var feature in Feature.For(number, random))
            dresser.InEveryBand(random.Pick(feature.Styles));

        var lowest = field.Kinds.Last(kind => kind.IsPlain());
        return new LevelPlan(number, family.Name, field) { FirstColour = lowest }.WithSlots(slots);
    }

    // From five colours on, the four that rocks and ghosts produce are always among them.
    private static List<BallColor> PaletteFor(int number, Family family, Random random)
    {
        var count = Curriculum.ColoursAt(number);
        var wanted = family.Figure?.Kinds.CountBy(kind => kind.PlainColour()!.Value).OrderByDescending(pair => pair.Value);
        var liked = (wanted?.Select(pair => pair.Key) ?? [])
            .Concat(new[] { blue, green, red, yellow, violet, pink }.Shuffled(random));
        return [.. (count > 4 ? Curriculum.SlotColours.Concat(liked) : liked).Distinct().Take(count)];
    }

    // From the top down. The family's own drawing comes last, since a level is played from the bottom.
    // A picture is soon popped, so a shallow level with one gets a few more rows.
    private static IEnumerable<(Action<Sketch> Draw, int Rows)> Storeys(Family family, int depth, Random random)
    {
        const int friezeRows = 2;
        yield return (Figures.Frieze, friezeRows);
        var left = depth - friezeRows + (family.Figure is null ? 0 : Math.Max(0, 24 - depth) / 3);
        var own = family.Figure?.Depth ?? (left > MostPatternRows ? left - PictureRows : left);
        left -= own;
        if (left >= PictureRows + FewestPatternRows || left is >= PictureRows - 2 and <= PictureRows + 2)
        {
            var picture = random.Pick(Family.Pictures.Where(other => other != family).ToList());
            yield return (picture.Draw, picture.Figure!.Depth);
            yield return (Figures.Frieze, friezeRows);
            left -= picture.Figure.Depth + friezeRows;
        }

        if (left >= FewestPatternRows)
        {
            yield return (random.Pick(Family.Patterns).Draw, left - friezeRows);
            yield return (Figures.Frieze, friezeRows);
        }
        else if (left >= friezeRows)
        {
            yield return (random.Pick<Action<Sketch>>([Weaves.Chevrons, Weaves.Harlequin, Weaves.Waves]), left + 1);
        }

        yield return (family.Draw, own);
    }
}
