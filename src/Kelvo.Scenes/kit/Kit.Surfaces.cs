namespace Kelvo.Scenes;

// Things to put other things on. Children are placed from the middle.
public static partial class Kit
{
    private const float PanelRim = 26;

    /// <summary>Lacquer with a gold rim and a cream inset.</summary>
    public static Node Panel(float width, float height, params ReadOnlySpan<Node> children)
    {
        const float Shadow = 40;
        var (outer, foot) = (Rect.Centred(width + Shadow, height + Shadow), -height / 2 + PanelRim);
        var face = Piece("panel").Sliced(outer.Width, outer.Height, 90);
        var picture = Picture.Compose($"panel {width}x{height}", outer, painter =>
        {
            painter.Draw(face, Vector2.Zero);
            painter.PushClip(Rect.Centred(width, height).Grown(-PanelRim - 6));
            painter.Draw(Piece("panel-waves"), new Vector2(0, foot + 36));
            painter.PopClip();
        });
        return Area(width, height, children).With(new Sprite(picture));
    }

    /// <summary>A raised card or list row: plain, gold when ready, teal when chosen, grey when done.</summary>
    public static Node Card(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(Piece("card"), width, height, children);

    /// <inheritdoc cref="Card(float, float, ReadOnlySpan{Node})"/>
    public static Node Card(float width, float height, Tone tone, params ReadOnlySpan<Node> children) =>
        Surface(Piece("card", tone), width, height, children);

    /// <summary>A hollow in the cream.</summary>
    public static Node Well(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(Piece("well"), width, height, children);

    /// <summary>A window on the night sky.</summary>
    public static Node NightWell(float width, float height, params ReadOnlySpan<Node> children) =>
        Area(width, height, children).With(new Sprite(Backgrounds.NightWindow(width, height)));

    /// <summary>A window on the festival's deck. The cast is placed from the middle of its floor.</summary>
    public static Node Stage(float width, float height, params ReadOnlySpan<Node> cast) =>
        Area(width, height, Sparkles(width - 60, height / 2).At(0, height / 6), new Node("", cast).At(0, 24 - height / 2))
            .With(new Sprite(Backgrounds.DeckWindow(width, height)));

    /// <summary>A night well with rays that turn round a glowing point, behind its children.</summary>
    public static Node SunlitWell(float width, float height, Vector2 light, params ReadOnlySpan<Node> children)
    {
        var rays = new Node("", Rays(2.2f * height, Palette.Lantern), Glow(1.3f * height, Palette.Lantern)).At(light);
        return NightWell(width, height, new Node("", rays) { Clip = Rect.Centred(width - 10, height - 10) }).Add(children);
    }

    /// <summary>A small cream sign with a gold rim.</summary>
    public static Node Plaque(float width, float height, params ReadOnlySpan<Node> children) =>
        Surface(Piece("plaque"), width, height, children, margin: 26);

    /// <summary>A speech bubble, with a tail under it at an x or with none.</summary>
    public static Node Speech(float width, float height, float? tailX, params ReadOnlySpan<Node> children)
    {
        var bubble = Surface(Piece("speech"), width, height, children, margin: 44);
        return tailX is { } x ? bubble.Add(Sprite.Of(Piece("speech-tail")).At(x, -height / 2 + 9)) : bubble;
    }

    /// <summary>A word on a small lacquer label.</summary>
    public static Node Caption(string text, float width = 104, float size = 17) => Area(width, size * 1.9f,
            Text(text, (Styles.Light with { Outline = Palette.Wine }).Sized(size).Within(width - size)))
        .With(Stretched(Piece("caption"), width, size / 16, 18));

    /// <summary>A ribbon with a bent title, the label of the node "Title".</summary>
    public static Node Ribbon(string title, bool wide = false)
    {
        const float Sag = 24;
        var halfLength = wide ? 316 : 268;
        var label = new Label(title, Styles.Title.Within(2 * halfLength - 116));
        label.Bend = along =>
            -Sag * MathF.Pow((along - 0.5f) * Label.PictureOf(label.Text, label.Style).Bounds.Width / halfLength, 2);
        return new Node("Ribbon", Sprite.Of(Piece(wide ? "ribbon-wide" : "ribbon")), new Node("Title").With(label).At(0, 8));
    }

    private static Node Surface(Picture piece, float width, float height, ReadOnlySpan<Node> children, float margin = 32) =>
        Area(width, height, children).With(new Sprite(piece.Sliced(width, height, margin)));
}
