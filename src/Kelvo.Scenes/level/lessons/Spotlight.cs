namespace Kelvo.Scenes;

/// <summary>Dims the screen except for a circle round each target that is active when it is first drawn.</summary>
public sealed class Spotlight(Node[] targets) : Component, IDrawable
{
    private const float Radius = 56;

    private Picture? shade;

    public Rect Bounds => Kit.Screen;

    private Vector2[] Centres => [.. targets.Where(target => target.IsActive).Select(target => Node.ToLocal(target.Position))];

    public void Draw(Painter painter) => painter.Draw(shade ??= Cut(Bounds, Centres), Vector2.Zero);

    // Static, as a composed picture outlives the scene and must not hold on to it.
    private static Picture Cut(Rect screen, Vector2[] centres)
    {
        // The circles run against the outline's direction, which makes holes of them.
        var halfTurn = FormattableString.Invariant($"a{Radius} {Radius} 0 1 0");
        var outline = FormattableString.Invariant($"M{screen.Left} {screen.Bottom}H{screen.Right}V{screen.Top}H{screen.Left}Z")
            + string.Concat(centres.Select(centre => FormattableString.Invariant(
                $"M{centre.X - Radius} {centre.Y}{halfTurn} {2 * Radius} 0{halfTurn} {-2 * Radius} 0Z")));
        return Picture.Compose($"spotlight {outline}", screen, painter =>
        {
            painter.Path(outline, Palette.Night.Faded(0.6f));
            foreach (var centre in centres)
                painter.Circle(centre, Radius, Palette.Gold, stroke: 4);
        });
    }
}
