namespace Kelvo.Scenes;

// Switches, counters, bars, tabs and fields.
public static partial class Kit
{
    /// <summary>The two places of a switch's knob.</summary>
    public static readonly (Vector2 Off, Vector2 On) KnobPlaces = (new(-77, -0.4f), new(70, -0.4f));

    /// <summary>A switch whose node "On" shows while it is on and whose node "Knob" its owner moves.</summary>
    public static Node Switch(string name, Action onClick) => Area(224, 72,
            Text("OFF", Styles.On(Tone.Grey, 27)).At(30, 0),
            new Node("On", Sprite.Of(Piece("switch-on")), Text("ON", Styles.On(Tone.Green, 27)).At(-32, 0)).FadingIn(),
            Sprite.Of(Piece("switch-knob")).Called("Knob").At(KnobPlaces.On))
        .With(new Sprite(Piece("switch"))).Pressable(name, onClick);

    /// <summary>A switch that follows a state by itself.</summary>
    public static Node Switch(string name, Func<bool> isOn, Action onClick)
    {
        var node = Switch(name, onClick);
        return node.With(new SwitchLook(isOn, node.Named("On"), node.Named("Knob")));
    }

    /// <summary>A line of a settings panel: an icon, a name and its switch.</summary>
    public static Node SwitchRow(string name, string icon, Func<bool> isOn, Action toggle) => Area(470, 76,
        Icon(icon, 60).At(-196, 0),
        Text(name, Styles.Heading.Sized(34).Left(150)).At(-150, 0),
        Switch(name, isOn, toggle).At(118, 0));

    /// <summary>Pins a hidden badge to a round button's corner.</summary>
    public static Node Badged(this Node button, out Node badge) => button.Add(badge = CornerBadge().Hidden());

    /// <summary>A badge that springs up on a round button's corner.</summary>
    public static Node CornerBadge() => new Node("Badge", Badge().Pulsing(1.15f)).PoppingIn().At(38, 36);

    /// <summary>A dark pill with the nodes "Icon" and "Count" (a label), and a plus if pressing it does something.</summary>
    /// <param name="plusIdle">While true, the plus shows grey: pressing it can do nothing then.</param>
    public static Node Counter(
        string name, string icon, Func<int>? read = null, Action? onPlus = null, float width = 230, Func<bool>? plusIdle = null)
    {
        var style = Styles.Light.Sized(28).Within(width - (onPlus is null ? 90 : 120));
        var counter = Area(width, 64,
            new Node().With(Stretched(Piece("counter"), width - 24, 1, 28)).At(12, 0),
            Icon(icon, 64).Called("Icon").At(-width / 2 + 28, 0),
            (read is null ? Text("", style) : Number(read, style)).Called("Count").At(onPlus is null ? 24 : 6, 0));
        if (onPlus is null)
            return counter.Called(name);

        var round = Sprite.Of(Piece("round", Tone.Green), 0.5f);
        if (plusIdle is not null)
            round = Either(plusIdle, Sprite.Of(Piece("round", Tone.Grey), 0.5f), round);
        var plus = new Node("Plus", round, Icon("plus", 25)).At(width / 2 - 24, 1);
        return counter.Add(plus).Pressable(name, onPlus);
    }

    /// <summary>A small count or mark for a corner, in red, teal or green.</summary>
    public static Node Badge(string text = "!", Tone tone = Tone.Red, float width = 38) =>
        Area(width, 38, Text(text, Styles.On(tone, 21).Within(width - 12))).Called("Badge")
            .With(Stretched(Piece("badge", tone), width, 0.95f, 20));

    /// <summary>A bar with a <see cref="Slider"/>; the filled sprite is on the node "Fill".</summary>
    public static Node ProgressBar(float width, float height = 34, bool gold = false)
    {
        var scale = height / 34;
        var fill = Stretched(Piece(gold ? "progress-gold" : "progress-green"), width - 14 * scale, scale, 14);
        return Area(width, height, new Node("Fill").With(fill))
            .With(Stretched(Piece("progress"), width, scale, 18), new Slider(fill));
    }

    /// <summary>Tab buttons in a row, each named by its text, for a <see cref="tabs_controller"/>.</summary>
    public static Node TabButtons(float width, Action<int> choose, params (string Icon, string Text)[] tabs)
    {
        const float Height = 72;
        var each = MathF.Floor(width / tabs.Length);
        return Grid(tabs.Length, each, Height, tabs.Select((tab, index) => Area(each, Height,
                Look(tabs_controller.PressableLook, "tab-off", tab, Styles.Heading with { Colour = Palette.Brown }),
                Look(tabs_controller.SelectedLook, "tab-on", tab, Styles.On(Tone.Red, 0)).FadingIn().Hidden())
            .Pressable(tab.Text, () => choose(index))));

        Node Look(string name, string piece, (string Icon, string Text) tab, TextStyle style) =>
            new Node(name, Row(4, Icon(tab.Icon, 40), Text(tab.Text, style.Sized(25).Within(each - 76))).At(0, 1))
                .With(Stretched(Piece(piece), each, 1, 28));
    }

    /// <summary>A tab bar over its panels, with a <see cref="tabs_controller"/>. The first tab is selected.</summary>
    public static Node Tabs(float width, params (string Icon, string Text, Node Panel)[] tabs)
    {
        tabs_controller? bar = null;
        var buttons = TabButtons(width, tab => bar!.changTab(tab), [.. tabs.Select(tab => (tab.Icon, tab.Text))]);
        var panels = new Node("Panels").AddAll(tabs.Select(tab => tab.Panel));
        bar = new tabs_controller { btn_group = buttons, PanelGroup = panels };
        bar.changTab(0);
        return Column(14, buttons, panels).With(bar);
    }

    /// <summary>A line to type in, with an <see cref="InputField"/>.</summary>
    public static Node Field(string name, string hint, float width = 420, bool secret = false, int maxLength = 24)
    {
        const float Height = 72;
        var style = (Styles.Heading with { Colour = Palette.Plum, Heavy = false }).Sized(27).Left(width - 48);
        var typed = Text("", style).At(-width / 2 + 24, 0);
        var faint = Text(hint, style with { Colour = Palette.Brown.Faded(0.45f) }).At(-width / 2 + 30, 0);
        var input = new InputField(Rect.Centred(width, Height), typed.Get<Label>(), faint)
        {
            IsSecret = secret,
            MaxLength = maxLength,
        };
        return Surface(Piece("field"), width, Height, [faint, typed], margin: 24).Called(name).With(input);
    }
}
