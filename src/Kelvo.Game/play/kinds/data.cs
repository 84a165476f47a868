namespace Kelvo.Game;

/// <summary>What the kind table says about one kind of bubble.</summary>
public readonly record struct data
{
    public required string tag { get; init; }

    /// <summary>The effect shown when the bubble pops, an index into <c>mainscript.Explode_pref</c>.</summary>
    public int IdExp { get; init; }

    /// <summary>The effect shown when the bubble has fallen.</summary>
    public int IdFall { get; init; }

    /// <summary>The plain colour that a chain or a lock counts as.</summary>
    public BallColor chain_Color { get; init; }

    /// <summary>Points for popping one such bubble.</summary>
    public int score_exp { get; init; }

    /// <summary>Points for dropping one such bubble.</summary>
    public int score_fall { get; init; }

    /// <summary>The bubble holds a baby.</summary>
    public bool target { get; init; }

    /// <summary>Degrees by which the picture is turned, which is also the direction of a chain.</summary>
    public float rotation { get; init; }
}
