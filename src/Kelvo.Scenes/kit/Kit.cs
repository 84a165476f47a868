namespace Kelvo.Scenes;

/// <summary>The pieces that every screen is made of. Each call returns a new node, centred on its place, in pixels.</summary>
public static partial class Kit
{
    /// <summary>The view that the scene is laid out in.</summary>
    public static Rect Screen => App.Current.View.Canvas;

    /// <summary>Names a node, for building scenes.</summary>
    public static Node Called(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Hands out a node in the middle of a tree.</summary>
    public static Node As(this Node node, out Node kept) => kept = node;

    /// <summary>Hands out the first component of a type on or below a node in the middle of a tree.</summary>
    public static Node Holding<T>(this Node node, out T part) where T : class
    {
        part = node.FindBelow<T>() ?? throw new InvalidOperationException($"\"{node.Name}\" holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>A text, by default a passage on cream.</summary>
    public static Node Text(string text, TextStyle? style = null) => Label.Of(text, style ?? Styles.Body);

    /// <summary>A number that is kept up to date.</summary>
    public static Node Number(Func<int> read, TextStyle style) => Text("", style).With(new LiveNumber(read));

    /// <summary>An icon by its short name, such as "gem", or any picture by its path.</summary>
    public static Picture IconOf(string icon) => icon.Contains('/') ? icon : $"art/icons/{icon}";

    /// <summary>An icon fitted into a square.</summary>
    public static Node Icon(string icon, float size = 100) =>
        new Node().With(new Sprite(IconOf(icon)) { Fit = new Vector2(size) });

    /// <summary>An icon with a count at its foot, such as "+3".</summary>
    public static Node Item(string icon, string count, float size = 100) => Area(size, size,
        Icon(icon, size),
        Text(count, Styles.Light.Sized(Math.Max(size * 0.3f, 20)).Within(size * 1.2f)).At(0, -size * 0.46f));

    /// <summary>A gem with an amount beside it. A small one is meant for cream.</summary>
    public static Node Gems(string amount, float size = 38) =>
        Row(4, Icon("gem", size * 1.3f), Text(amount, (size < 32 ? Styles.Amount : Styles.Gems).Sized(size)));

    /// <summary>An icon shown off before turning rays, as the subject of a popup.</summary>
    public static Node Showcase(string icon, float size = 170) =>
        Area(size, size * 1.15f, Rays(size * 2.1f, Palette.Lantern), Icon(icon, size).Bobbing(), Sparkles(size * 1.6f, size));

    /// <summary>A soft light.</summary>
    public static Node Glow(float size, Colour? colour = null) =>
        Sprite.Of("art/ui/glow", size / 200, colour ?? Palette.LanternLight).Taking(0, 0);

    /// <summary>Slowly turning rays.</summary>
    public static Node Rays(float size, Colour? colour = null) =>
        Sprite.Of("art/ui/rays", size / 500, colour ?? Palette.LanternLight).Taking(0, 0).Spinning();

    public static Node Divider() => Sprite.Of("art/ui/divider");

    /// <summary>The lacquer bar along the top of the view; its children are placed from its middle.</summary>
    public static Node TopBar(params ReadOnlySpan<Node> children) =>
        new Node("TopBar", Sprite.Of("art/ui/top-bar").At(0, 42)).Add(children)
            .With(new Control(Rect.Centred(720, 96))).At(0, Screen.Top - 42);

    /// <summary>The lacquer bar along the bottom of the view; its children are placed from its middle.</summary>
    public static Node BottomBar(params ReadOnlySpan<Node> children) =>
        new Node("BottomBar", Sprite.Of("art/ui/bottom-bar").At(0, -52)).Add(children)
            .With(new Control(Rect.Centred(720, 116))).At(0, Screen.Bottom + 52);

    private static Picture Piece(string name) => $"art/ui/{name}";

    private static Picture Piece(string name, Tone tone) => Piece($"{name}-{tone.ToString().ToLowerInvariant()}");

    /// <summary>A piece scaled evenly and then stretched between its two ends to a width.</summary>
    private static Sprite Stretched(Picture piece, float width, float scale, float end) =>
        new(piece.Sliced(MathF.Round(width / scale), piece.Bounds.Height, end, 0, end, 0), scale);
}
