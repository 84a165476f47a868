namespace Kelvo.Engine;

// Where a node is and how it shows. The origin is the centre of the view and y points up.
// Pictures, text and controls are always measured in pixels, 100 to the world unit. Positions are in
// world units, except below a node marked InPixels (the canvas is one).
public sealed partial class Node
{
    private bool moved = true;
    private bool hasColliders;
    private Matrix3x2 matrix;
    private float childUnit;
    private float? ownChildUnit;

    public Vector2 LocalPosition { get; set => Change(ref field, value); }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The position in world units.</summary>
    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The opacity of this node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, controls on and below this node catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Higher orders draw on top and take the pointer first; ties go by tree order. None: the parent's.</summary>
    public int? Order { get; set; }

    /// <summary>Pixels round this node outside which nothing below it shows or can be pressed.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Pixels round this node that hold everything below it, so that drawing can skip it when out of view.</summary>
    public Rect? Extent { get; set; }

    /// <summary>From this node's pixels to the world.</summary>
    public Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(View.UnitsPerPixel) * Matrix;

    internal bool HasDrawables { get; private set; }

    /// <summary>A button's swell and squash, kept apart from <see cref="Scale"/> so that the two never fight.</summary>
    internal float Emphasis { get; set => Change(ref field, value); } = 1;

    internal Tween?[]? RunningTweens { get; set; }

    private Matrix3x2 Matrix
    {
        get
        {
            if (moved)
                Recompute();
            return matrix;
        }
    }

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        Scale = new Vector2(x, y);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    public Node Faded(float alpha)
    {
        Alpha = alpha;
        return this;
    }

    public Node Ordered(int order)
    {
        Order = order;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Positions below this node are in pixels, wherever it is put.</summary>
    public Node InPixels() => MeasuredIn(View.UnitsPerPixel);

    /// <summary>The local position at which a child of this node lies on a point of the world.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) / childUnit : Vector2.Zero;

    private Node MeasuredIn(float unit)
    {
        ownChildUnit = unit;
        Moved();
        return this;
    }

    private void Recompute()
    {
        var above = Parent?.Matrix ?? Matrix3x2.Identity;
        var unit = Parent?.childUnit ?? 1;
        matrix = Maths.Placement(LocalPosition * unit, Rotation, Scale * Emphasis) * above;
        childUnit = ownChildUnit ?? unit;
        moved = false;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Moved();
    }

    // A moved node has only moved nodes below it, so the walk can stop at the first one it meets.
    private void Moved()
    {
        if (moved)
            return;

        moved = true;
        if (hasColliders)
        {
            foreach (var component in Components)
                (component as Collider)?.Changed();
        }

        foreach (var child in Children)
            child.Moved();
    }
}
