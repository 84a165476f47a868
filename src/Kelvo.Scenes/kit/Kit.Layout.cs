namespace Kelvo.Scenes;

// Rows, columns and grids place their children once, as they are built. Hidden children keep their room.
public static partial class Kit
{
    /// <summary>Says how much room a node takes in a row or column.</summary>
    public static Node Taking(this Node node, float width, float height) => node.With(new Footprint(Rect.Centred(width, height)));

    /// <summary>A room of a fixed size whose children are placed by hand; without children, a gap.</summary>
    public static Node Area(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("", children).Taking(width, height);

    /// <summary>Children side by side, centred.</summary>
    public static Node Row(float gap, params Node[] children) => Line(Vector2.UnitX, gap, children);

    /// <summary>Children from top to bottom, centred.</summary>
    public static Node Column(float gap, params Node[] children) => Line(-Vector2.UnitY, gap, children);

    /// <summary>Children in cells of one size, row by row; a short last row is centred.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children)
    {
        Node[] cells = [.. children];
        var rows = PlaceInGrid(columns, new Vector2(cellWidth, cellHeight), cells);
        return Area(columns * cellWidth, rows * cellHeight, cells);
    }

    /// <summary>Moves nodes to the cells of a centred grid, and returns the number of its rows.</summary>
    internal static int PlaceInGrid(int columns, Vector2 cell, Node[] cells)
    {
        var rows = (cells.Length + columns - 1) / columns;
        for (var i = 0; i < cells.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, cells.Length - row * columns);
            cells[i].At(new Vector2(column - (inRow - 1) / 2f, (rows - 1) / 2f - row) * cell);
        }

        return rows;
    }

    /// <summary>Icon buttons that hang down the left (-1) or the right (1) of the view, the first at a height.</summary>
    public static Node SideColumn(int side, float top, params Node[] buttons) =>
        new Node().AddAll(buttons.Select((button, row) => button.At(0, -134 * row))).At(side * 295, top);

    /// <summary>One of two nodes in the same place, by a condition that is watched.</summary>
    public static Node Either(Func<bool> condition, Node whenTrue, Node whenFalse, Action<Node>? onTurningTrue = null) =>
        new Node("", whenTrue.Hidden(), whenFalse).With(new EitherLook(condition, whenTrue, whenFalse, onTurningTrue));

    /// <summary>A window on rows that scroll. Its child "Content" holds them hanging down from its origin.</summary>
    public static Node ScrollList(float width, float height, float gap, params Node[] rows)
    {
        var column = Column(gap, rows);
        var length = Footprint.Of(column).Height;
        var content = new Node("Content").AddAll(rows.Select(row => row.At(row.LocalPosition - new Vector2(0, length / 2))));
        var list = Area(width, height, content);
        list.Attach(new ScrollView(Rect.Centred(width, height), content)).FitList(length);
        return list.WithScrollHints(width, height);
    }

    /// <summary>Frames a scrolling window with a gold lip and an arrow at each end that has more beyond it.</summary>
    public static Node WithScrollHints(this Node window, float width, float height)
    {
        var list = window.Get<ScrollView>();
        var (across, reach) = list.Horizontal ? (height, width / 2) : (width, height / 2);
        var (start, end) = (Lip("Scroll back", -1), Lip("Scroll on", 1));
        var hints = new Node("", start, end).Turned(list.Horizontal ? 90 : 0).With(new ScrollHints(list, start, end));
        return Area(width, height, window, hints);

        Node Lip(string name, int way) =>
            new Node("", Sprite.Of(Piece("scroll-arrow")).Pressable(name, () => list.GlideByWindows(0.8f * way)))
                .With(Stretched(Piece("scroll-lip"), across + 12, 1, 16)).At(0, -way * reach).Scaled(1, way).Hidden();
    }

    private static Node Line(Vector2 along, float gap, Node[] children)
    {
        var rooms = Array.ConvertAll(children, Footprint.Of);
        var axis = Vector2.Abs(along);
        var next = -(rooms.Sum(room => Vector2.Dot(room.Size, axis) + gap) - gap) / 2;
        foreach (var (child, room) in children.Zip(rooms))
        {
            var length = Vector2.Dot(room.Size, axis);
            child.LocalPosition += along * (next + length / 2) - room.Centre * axis;
            next += length + gap;
        }

        return new Node("", children);
    }
}
