namespace Kelvo.Game;

/// <summary>The hero's companion, a bulldog, who sees to the launcher's fuse.</summary>
public sealed class Pitpul : Actor
{
    public const string Lose_loop = "Lose_loop";

    protected override string? LoopAfter(string rigEvent) => rigEvent switch
    {
        "end_cham_ngoi" => Idle,
        "end_cham_ngoi_buon" => Idle_worry,
        "end_thua" => Lose_loop,
        _ => null,
    };
}
