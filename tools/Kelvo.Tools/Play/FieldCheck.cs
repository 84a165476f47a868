namespace Kelvo.Tools;

/// <summary>What must hold whenever a shot has settled. It judges by positions, not by the rules' own searches.</summary>
public static class FieldCheck
{
    /// <summary>Neighbours' centres are 0.6 apart; the next nearest are over 1.</summary>
    private const float Touching = 0.8f;

    /// <summary>How far a wobbling bubble may be off its cell's centre.</summary>
    private const float Wobble = 0.11f;

    /// <exception cref="InvalidOperationException">The field has a fault.</exception>
    public static void Verify(HeadlessGame game)
    {
        if (Faults(game) is { Count: > 0 } faults)
            throw new InvalidOperationException($"The field is broken: {string.Join("; ", faults)}.\n{FieldSketch.OfField()}");
    }

    public static List<string> Faults(HeadlessGame game)
    {
        game.App.MakeCurrent();
        var bubbles = creatorBall.Instance.Bubbles.Children
            .Select(node => node.Get<ball>()).Where(bubble => !bubble.Destroyed).ToList();
        List<string> faults =
        [
            .. bubbles.Where(bubble => !SitsInItsCell(bubble)).Select(bubble => $"{Describe(bubble)} is off its cell"),
            .. Floating(bubbles).Select(bubble => $"{Describe(bubble)} floats"),
        ];
        if (GamePlay.GameStatus == GameState.Playing && LevelData.LimitAmount > 0 && mainscript.Instance.boxCatapult.Busy is null)
            faults.Add($"the launcher is empty with {LevelData.LimitAmount} moves left");
        if (game.App.Log.ErrorCount > 0 && !game.ExpectsErrors)
            faults.Add($"an error was logged: {game.App.Log.LastError}");
        return faults;
    }

    private static string Describe(ball bubble) => $"{bubble.maincolor} at row {bubble.mesh?.Row}, column {bubble.mesh?.Column}";

    private static bool SitsInItsCell(ball bubble) => bubble is { InField: true, mesh: { } cell } && cell.Busy == bubble
        && Vector2.Distance(bubble.Position, cell.Position) <= (bubble.Node.IsMoving() ? Wobble : 1e-3f);

    /// <summary>The bubbles that no path of touching bubbles joins to the top row or to a cloud.</summary>
    private static IEnumerable<ball> Floating(List<ball> bubbles)
    {
        var floating = bubbles.ConvertAll(bubble => (Bubble: bubble, bubble.Position));
        var held = floating.FindAll(one => one.Bubble.mesh?.Row is null or 0 || one.Bubble.Tag == Tags.Cloud)
            .ConvertAll(one => one.Position);
        for (var i = 0; i < held.Count; i++)
        {
            for (var other = floating.Count - 1; other >= 0; other--)
            {
                if (Vector2.DistanceSquared(floating[other].Position, held[i]) < Touching * Touching)
                {
                    held.Add(floating[other].Position);
                    floating.RemoveAt(other);
                }
            }
        }

        return floating.Select(one => one.Bubble);
    }
}
