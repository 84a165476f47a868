namespace Kelvo.Scenes;

/// <summary>Everything that scrolls: the sections, their buttons and gates, the boss and the avatar.</summary>
/// <remarks>It reaches one section past the last level, since the map always shows the section ahead of the player.</remarks>
internal sealed class MapWorld
{
    public const string PortraitName = "Portrait";

    /// <summary>The first gate's height on the map.</summary>
    private const float FirstGate = 1200;

    /// <summary>How far above the view's centre a gate stands when the map is scrolled to its section.</summary>
    private const float GateInView = 220;

    /// <summary>The gate's roof, where the boss sits.</summary>
    private const float GateRoof = 148;

    private static readonly Rect SectionArea = Rect.Centred(724, Trail.SectionHeight);

    public MapWorld()
    {
        var sections = Enumerable.Range(1, SectionCount + 1).ToList();
        Buttons = new Node("GroupsLevel").AddAll(sections.SelectMany(ButtonsOf));
        Gates = new Node("GroupGate", Boss()).AddAll(sections.Append(sections.Count + 1).Select(Gate));
        Content = new Node("GroupMap",
            new Node("Scenery").AddAll(sections.Select(Scenery)).AddAll(sections.Skip(1).Select(CloudBank)),
            Gates,
            Buttons,
            Avatar);

        var origin = GateInView - MapFace.GateHeightAtRest;
        Scroller = new ScrollView(Kit.Screen.Transformed(Matrix3x2.CreateTranslation(0, -origin)), Content)
        {
            Least = Kit.Screen.Top - origin - Place(sections.Count, Vector2.Zero).Y,
            Most = Kit.Screen.Bottom - origin - Place(1, new Vector2(0, Trail.SectionHeight)).Y,
        };
        Root = Canvas.Create("Map", 0).Add(new Node("MapGrid", Content).At(0, origin).With(Scroller));
    }

    /// <summary>The number of sections that hold levels.</summary>
    public static int SectionCount => (game_controller.current.maxlevel - 1) / game_controller.LevelsPerGate;

    public Node Root { get; }
    public Node Content { get; }
    public Node Buttons { get; }
    public Node Gates { get; }
    public Node Avatar { get; } =
        new Node("Avatar", new Node("", AvatarPin().At(0, 58).Bobbing(9, 1.3f)).As(out var pin))
            .With(new AvatarGait(pin)).Ordered(2);
    public ScrollView Scroller { get; }

    /// <summary>The player's portrait in a pin that points down. The picture is the sprite of the node "Portrait".</summary>
    public static Node AvatarPin() => new("Pin",
        Sprite.Of("art/map/avatar-pin"),
        Kit.Icon(HeroPortrait.Worn.Name, 97).Called(PortraitName).Holding(out Sprite face).With(new HeroPortrait(face)),
        Sprite.Of("art/map/avatar-ring"));

    /// <summary>Where a point of a section's own picture lies on the map.</summary>
    private static Vector2 Place(int section, Vector2 point) =>
        new(point.X - Trail.Gate.X, FirstGate + (section - 1) * Trail.SectionHeight + Trail.Gate.Y - point.Y);

    private static IEnumerable<Node> ButtonsOf(int section) => new Trail(section).LevelSpots.Select((spot, index) =>
        LevelButton.Build((section - 1) * game_controller.LevelsPerGate + index + 1, Place(section, spot)));

    private static Node Scenery(int section)
    {
        var stop = Stop.At(section);
        var scenery = new Node($"Scenery ({section})", Weather(stop.Season), SkyLanterns(), Fireflies())
            .With(new Sprite(Landscape.Picture(section)) { Lookahead = Trail.SectionHeight })
            .At(Place(section, new Vector2(Trail.Gate.X, Trail.SectionHeight / 2)));
        scenery.Extent = SectionArea.Grown(Trail.SectionHeight);
        return scenery;
    }

    private static Node SkyLanterns() => new Node("SkyLanterns") { Extent = Rect.Centred(900, 700) }.At(0, 360)
        .With(new Particles("art/scenery/sky/lantern")
        {
            Count = 6,
            Loops = true,
            Area = new Vector2(640, 80),
            Life = (10, 14),
            Speed = (10, 18),
            Direction = (80, 100),
            Size = (0.6f, 1),
            EndScale = 0.55f,
            Sway = 6,
            Fade = (0.15f, 0.3f),
        });

    private static Node Fireflies() => new Node("Fireflies") { Extent = SectionArea }.At(0, -220)
        .With(new Particles("art/scenery/weather/firefly")
        {
            Count = 14,
            Loops = true,
            Area = new Vector2(680, 760),
            Life = (2.5f, 4),
            Speed = (4, 14),
            Size = (0.7f, 1.3f),
            Sway = 8,
            Fade = (0.4f, 0.5f),
            Colours = [Palette.LanternLight],
        });

    private static Node Weather(Season season)
    {
        var falls = season != Season.Summer;
        var weather = new Node("Weather").Ordered(1).With(new Particles($"art/scenery/weather/{season.Weather}")
        {
            Count = season == Season.Winter ? 36 : 16,
            Loops = true,
            Area = SectionArea.Size - new Vector2(0, 200),
            Life = (4, 6),
            Speed = falls ? (25, 45) : (4, 14),
            Direction = falls ? (245, 275) : (0, 360),
            Spin = falls ? (-70, 70) : default,
            Size = (0.6f, 1.1f),
            Sway = 10,
            Fade = (0.25f, 0.3f),
        });
        weather.Extent = SectionArea.Grown(200);
        return weather;
    }

    /// <summary>The clouds that a section rises from, which hide its seam with the sky of the one before.</summary>
    private static Node CloudBank(int section)
    {
        var (above, below) = (Stop.At(section).Hour, Stop.At(section - 1).Hour);
        var tint = Colour.Lerp(Colour.Lerp(above.Haze, below.Far, 0.55f), Colour.White, 0.22f);
        var bank = Picture.Compose($"CloudBank{section}", Picture.Named("art/map/cloud-bank").Bounds,
            painter => painter.Draw("art/map/cloud-bank", Vector2.Zero, tint: tint, flip: section % 2 == 0));
        return Sprite.Of(bank).At(Place(section, new Vector2(Trail.Gate.X, Trail.SectionHeight + 14)));
    }

    private static Node Gate(int number)
    {
        var rig = new Rig("gate") { Bounds = Rect.Centred(720, 600) };
        return new Node($"Gate ({number})").With(rig, new gate(number, rig)).At(Place(number, Trail.Gate));
    }

    /// <summary>The cat, drawn off its node so that it sits on the roof of the gate that it waits at.</summary>
    private static Node Boss() => new Node("Boss",
        new Node().With(new Rig("cat") { Bounds = Rect.Centred(400, 500) }).At(new Vector2(0, GateRoof) - MapFace.BossOffset))
        .Ordered(1);
}
