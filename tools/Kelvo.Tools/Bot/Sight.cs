namespace Kelvo.Tools;

/// <summary>All that the bot knows when it chooses a move.</summary>
/// <param name="Loaded">The colour of the launcher's bubble, or the item that it has become.</param>
/// <param name="Next">The bubble that a swap would bring, if one is possible.</param>
/// <param name="FullSlots">The colours of the firecrackers that are ready.</param>
public sealed record Sight(FieldView Field, BallColor Loaded, BallColor? Next, IReadOnlyList<BallColor> FullSlots, int MovesLeft)
{
    /// <summary>Looks at the current application's level, whose launcher must hold a bubble.</summary>
    public static Sight OfLevel()
    {
        var level = mainscript.Instance;
        var slots = Curriculum.SlotColours.Where(colour => level.Firecrackers[colour - BallColor.blue].FullMarker.IsActive);
        var next = Tutorial.Instance.isTutorial ? null : level.boxSecond.Busy?.maincolor;
        return new Sight(new FieldView(), level.boxCatapult.Busy!.maincolor, next, [.. slots], (int)LevelData.LimitAmount);
    }

    public static string SlotName(BallColor colour) => $"{colour} firecracker";
}
