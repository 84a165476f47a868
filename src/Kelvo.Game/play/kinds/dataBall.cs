namespace Kelvo.Game;

/// <summary>The kind table: the record and the picture of every kind of bubble.</summary>
/// <param name="databall">The records in order, from kind 1.</param>
/// <param name="picture">Makes a new picture for a kind.</param>
public sealed class dataBall(IReadOnlyList<data> databall, Func<BallColor, Node> picture)
{
    public data this[BallColor kind] => databall[(int)kind - 1];

    public Node PictureOf(BallColor kind) => picture(kind);
}
