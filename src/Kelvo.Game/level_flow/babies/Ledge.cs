namespace Kelvo.Game;

/// <summary>The ledge on which rescued babies sit.</summary>
/// <param name="baby_group">The parent of the seated babies.</param>
/// <param name="target_pos">The seats, from the back to the front.</param>
public sealed class Ledge(Node baby_group, IReadOnlyList<Vector2> target_pos)
{
    private readonly bool[] stt_pos = new bool[target_pos.Count];

    public Node Group => baby_group;

    /// <summary>Takes a free seat at random; when all are taken, any.</summary>
    public (int Number, Vector2 Position) TakeSeat(Random random)
    {
        var free = Enumerable.Range(0, stt_pos.Length).Where(seat => !stt_pos[seat]).ToList();
        var number = free.Count > 0 ? random.Pick(free) : random.Next(stt_pos.Length);
        stt_pos[number] = true;
        return (number, target_pos[number]);
    }
}
