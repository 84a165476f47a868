/*
 * Checks finished level plans and describes each breach in words, without changing anything. One
 * overload tests a single level against its own field and the curriculum. The other runs it on
 * every level, adds the level's number, and then compares levels with each other for repeated
 * shapes and neighbouring families.
 */
namespace Kelvo.Tools;

/// <summary>What must be true of every level, and of the levels together.</summary>
public static class LevelRules
{
    private const int FewestMoves = 3;

    /// <summary>
    /// Faults are found lazily, as the caller enumerates them.
    /// </summary>
    public static IEnumerable<string> FaultsOf(LevelPlan level)
    {
        var field = level.Field;
        if (level.Moves < FewestMoves)
            yield return $"it has fewer than {FewestMoves} moves";
        if (level.Target < 1 || level.Target > field.Babies)
            yield return $"its target is {level.Target}, with {field.Babies} babies";
        if (level.Stars[0] >= level.Stars[1] || level.Stars[1] >= level.Stars[2])
            yield return "its star scores do not rise";
        if (!field.Kinds.Any(Curriculum.SlotColours.Contains))
            yield return "it has no plain blue, green, red or yellow bubble";
        // A first colour of random means that none was chosen.
        if (level.FirstColour != BallColor.random && !field.Colours.Contains(level.FirstColour))
            yield return $"its first colour, {level.FirstColour}, is not on the field";
        // Only the first loose bubble is named, even if more hang free.
        if (field.Loose is [var loose, ..])
            yield return $"nothing holds the bubble in row {loose.Row}, column {loose.Column}";
        foreach (var button in level.Boosters.Where(button => !Curriculum.Fits(button, field)))
            yield return $"booster button {button} has nothing to act on";
        foreach (var kind in field.Kinds.Distinct())
        {
            // Teaches gives null for kinds that only appear in play. A comparison with null is
            // false, so the negation reports them at any level; writing > instead would let them
            // through.
            if (!(Curriculum.Teaches(kind) <= level.Number))
                yield return $"{kind} has not been introduced";
            // The distance from holo_blue serves as the slot index, so these kinds must keep the
            // slot order of blue, green, red and yellow.
            if (kind.IsHolo() && level.Charges[kind - BallColor.holo_blue] == 0)
                yield return $"{kind} has no slot to fill";
        }
    }

    /// <summary>The faults of each level, repeated shapes, and families that follow themselves.</summary>
    public static IEnumerable<string> FaultsOf(IReadOnlyList<LevelPlan> levels) =>
    [
        .. levels.SelectMany(level => FaultsOf(level).Select(fault => $"Level {level.Number}: {fault}.")),
        .. levels.GroupBy(level => level.Field.Shape).Where(same => same.Count() > 1)
            .Select(same => $"Levels {string.Join(" and ", same.Select(level => level.Number))} have the same shape."),
        .. levels.Zip(levels.Skip(1)).Where(pair => !pair.First.IsHandMade && pair.First.Layout == pair.Second.Layout)
            .Select(pair => $"Levels {pair.First.Number} and {pair.Second.Number} are of the same family."),
    ];
}
