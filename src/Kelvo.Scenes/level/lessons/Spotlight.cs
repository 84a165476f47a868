namespace Kelvo.Scenes;

/// <summary>Dims the screen except for a circle round each target that is active when it is first drawn.</summary>
public sealed class Spotlight(Node[] targets) : Component, IDrawable
{
    private const float Radius = 48;

    private Picture? shade;

    public Rect Bounds => Kit.Screen.Grown(8);

    private (Vector2, float)[] Circles =>
    [
        .. targets.Where(target => target.IsActive)
            .Select(target => (Node.ToLocal(target.Position), Radius * target.Parent!.Scale.X)),
    ];

    public void Draw(Painter painter) => painter.Draw(shade ??= Cut(Bounds, Circles), Vector2.Zero);

    // Static, as a composed picture outlives the scene and must not hold on to it.
    private static Picture Cut(Rect screen, (Vector2 Centre, float Radius)[] circles)
    {
        var outline = FormattableString.Invariant($"M{screen.Left} {screen.Bottom}H{screen.Right}V{screen.Top}H{screen.Left}Z")
            + string.Concat(circles.Select(circle => Hole(circle.Centre, circle.Radius)));
        return Picture.Compose($"spotlight {outline}", screen, painter =>
        {
            painter.Path(outline, Palette.Night.Faded(0.66f));
            foreach (var (centre, radius) in circles)
                painter.Circle(centre, radius, Palette.Gold, stroke: 4);
        });
    }

    // A circle that runs against the outline's direction makes a hole in it.
    private static string Hole(Vector2 centre, float r) => FormattableString.Invariant(
        $"M{centre.X - r} {centre.Y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z");
}
