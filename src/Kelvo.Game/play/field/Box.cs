namespace Kelvo.Game;

/// <summary>One cell of the field's hexagonal grid.</summary>
public sealed class Box(int row, int column, Node container, Vector2 localPosition)
{
    public const float Width = 0.6f;
    public const float Height = 0.52f;

    public int Row => row;
    public int Column => column;

    /// <summary>The centre within the scrolling container.</summary>
    public Vector2 LocalPosition => localPosition;

    /// <summary>The centre in the world.</summary>
    public Vector2 Position => container.Position + localPosition;

    /// <summary>The up to six cells round this one.</summary>
    public List<Box> Neighbours { get; } = new(6);

    /// <summary>The bubble that occupies the cell; taking one makes this its <see cref="ball.mesh"/>.</summary>
    public ball? Busy
    {
        get => field.OrNone();
        set
        {
            field = value;
            value?.mesh = this;
        }
    }

    /// <summary>A bubble here would hang from the top or from another bubble.</summary>
    public bool OffersHold => row == 0 || Neighbours.Exists(cell => cell.Busy is { InField: true });

    /// <summary>Whether the cell's rectangle reaches into a circle of the world.</summary>
    public bool Overlaps(Vector2 centre, float radius) =>
        Vector2.Max(Vector2.Abs(centre - Position) - new Vector2(Width, Height) / 2, Vector2.Zero).Length() <= radius;
}
