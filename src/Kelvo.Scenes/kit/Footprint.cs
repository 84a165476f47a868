namespace Kelvo.Scenes;

/// <summary>The room that a node takes in a row or column, whatever glows or spills out of it.</summary>
public sealed class Footprint(Rect area) : Component
{
    public Rect Area => area;

    /// <summary>The room that a node takes round its place, in its parent's pixels.</summary>
    public static Rect Of(Node node)
    {
        var own = node.Find<Footprint>()?.Area ?? Parts(node).DefaultIfEmpty().Aggregate((all, part) => all.Joined(part));
        return own.Transformed(Maths.Placement(Vector2.Zero, node.Rotation, node.Scale));
    }

    private static IEnumerable<Rect> Parts(Node node)
    {
        if (node.Find<Label>() is { Text: "" } empty)
            yield return Rect.Centred(0, empty.Style.Size * empty.Style.LineSpacing);
        else if (node.Find<Graphic>() is { } graphic)
            yield return graphic.Bounds;
        if (node.Find<Control>() is { } control)
            yield return control.Area;
        foreach (var child in node.Children)
            yield return Of(child).Transformed(Matrix3x2.CreateTranslation(child.LocalPosition));
    }
}
