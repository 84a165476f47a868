namespace Kelvo.Tools;

/// <summary>What the bot has decided to do.</summary>
public abstract record Move
{
    /// <summary>Press and let go at a point of the world.</summary>
    public sealed record Shoot(Vector2 Pointer) : Move;

    /// <summary>Click the control of a name: the swap, a firecracker, a lesson's pointer or a page's button.</summary>
    public sealed record Press(string Control) : Move;
}
