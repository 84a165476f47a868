/*
 * Builds a LevelPlan from each drawing in two embedded resources and keys it by the number that
 * opens its heading, so a number used twice throws during initialisation.
 */
namespace Kelvo.Tools;

/// <summary>The levels drawn by hand. A heading reads "5: A title; first red; slots red green".</summary>
public static class HandMade
{
    public static IReadOnlyDictionary<int, LevelPlan> Levels { get; } =
        Drawing.AllIn("first-levels").Concat(Drawing.AllIn("new-kinds")).Select(PlanOf).ToDictionary(level => level.Number);

    private static LevelPlan PlanOf(Drawing drawing)
    {
        // The example heading gives "5", "A title", "first red" and "slots red green"; ColoursOf
        // knows a note by its first word, so the title is passed over.
        var notes = drawing.Heading.Split([':', ';'], StringSplitOptions.TrimEntries);
        var level = new LevelPlan(int.Parse(notes[0]), LevelPlan.ByHand, drawing.Field) { FirstColour = ColoursOf("first")[0] };
        return level.WithSlots(ColoursOf("slots"));

        List<BallColor> ColoursOf(string word) =>
        [
            .. notes.Select(note => note.Split(' ')).Where(words => words[0] == word)
                .SelectMany(words => words.Skip(1)).Select(Enum.Parse<BallColor>),
        ];
    }
}
