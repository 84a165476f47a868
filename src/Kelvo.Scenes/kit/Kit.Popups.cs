namespace Kelvo.Scenes;

// Popups. Their rows are stacked from the top, and the panel grows to hold them (up to about 1000 pixels of rows).
public static partial class Kit
{
    /// <summary>The room for a popup's rows.</summary>
    public const float ContentWidth = 490;

    /// <summary>The room for the rows of a wide popup; any row wider than <see cref="ContentWidth"/> makes one.</summary>
    public const float WideContentWidth = 590;

    /// <summary>The name of a popup's first child, which springs in.</summary>
    public const string WindowName = "Window";

    private const float RowGap = 20;

    /// <summary>A page with a titled panel, hidden until the page controller shows it. No handler, no close button.</summary>
    public static Node Popup(string page, string title, Action? onClose, params Node[] rows) =>
        Page(page, Window(title, onClose, rows));

    /// <summary>A page with any content over a dimmer.</summary>
    public static Node Page(string page, Node window) =>
        Dimmed(page, window).With(new ClipPlayer(SpringIn(), ShrinkAway()), new CPanel("show", "hide"));

    /// <summary>A hidden popup that is no page: it springs in over everything when shown. See <see cref="Dismiss"/>.</summary>
    public static Node Dialog(string name, string title, Action? onClose, params Node[] rows) =>
        Dialog(name, Window(title, onClose, rows));

    /// <summary>A dialog with any content over a dimmer.</summary>
    public static Node Dialog(string name, Node window) =>
        Dimmed(name, window).Ordered(Orders.Dialogs).With(new DialogMotion(SpringIn(), ShrinkAway()));

    /// <summary>Lets the dialog that a node is or lies in shrink away, and then hides it.</summary>
    public static void Dismiss(this Node node) => node.FindAbove<DialogMotion>()?.Leave();

    /// <summary>A titled panel round some rows.</summary>
    public static Node Window(string title, Action? onClose, params Node[] rows)
    {
        const float Foot = 54;
        const float Sides = 90;
        var column = Column(RowGap, rows);
        var room = Footprint.Of(column);
        var wide = room.Width > ContentWidth + 20;

        // A narrow window's ribbon folds in over its rows' corners.
        var head = wide ? 84 : 98;
        var width = wide ? WideContentWidth + Sides - 10 : ContentWidth + Sides;
        var height = MathF.Ceiling(room.Height) + head + Foot;
        var top = height / 2 - 6;
        var window = Area(width, height);
        if (!wide)
            window.Add(HangingLantern(2.6f).At(-318, top - 86), HangingLantern(3.1f).At(318, top - 86));
        window.Add(Panel(width, height), column.At(0, (Foot - head) / 2), Ribbon(title, wide).At(0, top));
        if (onClose is not null)
            window.Add(CloseButton(onClose).At(wide ? 306 : 272, top + 4));

        // A tall one sinks until its ribbon clears the top bar.
        return window.At(0, Math.Min(-16, MathF.Round(Screen.Top - 146 - top)));
    }

    /// <summary>A lantern that swings from its place.</summary>
    public static Node HangingLantern(float seconds = 2.6f) => Sprite.Of(Piece("hanging-lantern")).Swinging(5, seconds);

    /// <summary>A hidden cover to show while a scene loads.</summary>
    public static Node LoadingCover() => new Node("Loading",
            Sprite.Of(Backgrounds.Picture(1)),
            Sprite.Of(Piece("logo"), 0.86f).At(0, 250).Bobbing(8, 2),
            new Node().With(new Rig("baby", "fly", "pink") { Unscaled = true }).Scaled(1.5f).At(150, -200),
            Text("Loading", Styles.Light.Sized(38).Left(260)).At(-90, -540).Holding(out Label dots))
        .With(new Shape(Screen.Grown(200), Palette.Night), new Control(Rect.Everything), new LoadingText(dots), new CoverLook())
        .Ordered(Orders.Cover).Hidden();

    /// <summary>Night that lifts as a scene starts.</summary>
    public static Node SceneFadeIn()
    {
        var veil = new Node("FadeIn").Ordered(Orders.Cover).With(new Shape(Screen.Grown(200), Palette.Night));
        veil.FadeTo(0, 0.35f, Ease.InQuad).Unscaled().Then(() => veil.Destroy());
        return veil;
    }

    private static Node Dimmed(string name, Node window) => new Node(name, window.Called(WindowName))
        .With(new Shape(Screen.Grown(200), Palette.Dimmer), new Control(Rect.Everything)).Hidden();

    private static Animation SpringIn() => new Animation("show", 0.3f)
        .Track(Channel.Alpha, (0, 0, Ease.OutQuad), (0.14f, 1))
        .Track(WindowName, Channel.Scale, (0, 0.7f, Ease.OutBack), (0.3f, 1));

    private static Animation ShrinkAway() => new Animation("hide", 0.14f)
        .Track(Channel.Alpha, (0, 1, Ease.InQuad), (0.14f, 0))
        .Track(WindowName, Channel.Scale, (0, 1, Ease.InQuad), (0.14f, 0.85f));
}
