namespace Kelvo.Game;

/// <summary>One of the two heroes, who throws the next bubble into the launcher.</summary>
public sealed class Mox : Actor
{
    protected override string? LoopAfter(string rigEvent) => rigEvent switch
    {
        "end_nem_bong" => Idle,
        "end_nem_bong_buon" => Idle_worry,
        _ => null,
    };
}
