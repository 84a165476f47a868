namespace Kelvo.Scenes;

/// <summary>The space that bubbles move in: the scrolling field under its roof, the walls and the floor.</summary>
internal sealed class Arena
{
    /// <summary>The centre of the top left cell, before the field is lowered to rest.</summary>
    public static readonly Vector2 FirstCell = new(-3.3f, 5.4f);

    // The walls stand a little inside the field's edge, which loses the fewest shots.
    private const float WallX = 3.58f;
    private const float SoundStripX = 3.45f;
    private const float WallBottom = -8;
    private const float WallTop = 60;
    private const float DeckY = -5.2f;

    public Arena()
    {
        Meshes = new Node("-Meshes",
            Bubbles,
            Block(AimRays.TopBorder, Layers.Border, 8, 0.2f).At(0, 5.8f),
            Sprite.Of("art/stage/ceiling").Ordered(StageOrders.Roof).At(0, 5.71f)).At(0, creatorBall.RestingHeight);
        Root = new Node("Arena",
            Meshes,
            GameOverBorder,
            Block("bottomBorder", Layers.Border, 8, 0.2f).Tagged(Tags.Bottom).At(0, -7.5f),
            Block("Deck", Layers.Deck, 8, 2, solid: true).At(0, DeckY - 1));
        foreach (var side in (int[])[-1, 1])
        {
            Root.Add(
                Upright("Wall", Layers.Border, side * WallX, solid: true).Tagged(Tags.Reflex),
                Upright("SoundStrip", Layers.SoundStrip, side * SoundStripX).Tagged(Tags.Wall));
        }

        var physics = App.Current.Physics;
        physics.AllowContact(Layers.Launcher, Layers.SoundStrip);
        physics.AllowContact(Layers.Launcher, Layers.Ball);
        physics.AllowContact(Layers.Launcher, Layers.Border);
        physics.AllowContact(Layers.Falling, Layers.Border);
        physics.AllowContact(Layers.Falling, Layers.Deck);
    }

    public Node Root { get; }
    public Node Meshes { get; }
    public Node Bubbles { get; } = new Node("-Ball").Ordered(StageOrders.Field);
    public Node GameOverBorder { get; } = new Node("GameOverBorder").At(0, 0.37f);

    /// <summary>A bubble that has no kind yet. Its extent allows for the largest smoke.</summary>
    public static Node Bubble() =>
        new Node("ball") { Extent = Rect.Centred(340, 340) }.With(new CircleCollider(ball.Radius), new ball(), new bouncer());

    private static Node Upright(string name, int layer, float innerFace, bool solid = false) =>
        Block(name, layer, 1, WallTop - WallBottom, solid)
            .At(innerFace + MathF.CopySign(0.5f, innerFace), (WallTop + WallBottom) / 2);

    private static Node Block(string name, int layer, float width, float height, bool solid = false) =>
        new Node(name) { Layer = layer }.With(new BoxCollider(width, height) { IsTrigger = !solid });
}
