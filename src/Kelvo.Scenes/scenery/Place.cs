/*
 * Describes each kind of country as data. Backgrounds.Paint uses View and Deck; Landscape reads
 * everything else to build the map section. The strings are picture names completed by the
 * painting code, so each must match a picture in the folder its property is drawn from. Properties
 * left out of an entry keep the defaults below.
 */
namespace Kelvo.Scenes;

/// <summary>A kind of country: how a level sees it from the deck, and what stands in it on the map.</summary>
internal sealed record Place(Action<Vista> View, string Deck)
{
    /// <summary>Among the trees, stands for the season's own.</summary>
    public const string SeasonTree = "season";

    public static readonly Place LakesideTown = new(Vistas.LakesideTown, "lacquer")
    {
        Skyline = ["pagoda", "house"],
        Buildings = ["tea-house", "tea-house", "pavilion"],
    };

    /// <summary>
    /// Six details cycle through eight tries, so the panda comes up three times. In winter the
    /// bamboo stays, while mushrooms, bushes and rocks turn into snow-rocks.
    /// </summary>
    public static readonly Place BambooForest = new(Vistas.BambooForest, "bamboo")
    {
        Ridge = "karst",
        Ground = Colour.Hex(0x1C7858),
        Lamp = "stone-lantern",
        Skyline = ["hut", "pagoda"],
        Buildings = ["pavilion", "stilt-hut"],
        Trees = ["bamboo"],
        TreeCount = 22,
        Details = ["panda", "mushrooms", "bush", "panda", "rocks", "mushrooms"],
    };

    public static readonly Place MountainTemple = new(Vistas.MountainTemple, "stone")
    {
        Ridge = "karst",
        Ground = Colour.Hex(0x2C5C8C),
        Road = Colour.Hex(0xF0CCA4),
        Lamp = "stone-lantern",
        Skyline = ["inn", "pagoda"],
        Buildings = ["temple", "pagoda", "pagoda"],
        Trees = ["crag", "pine", SeasonTree],
        Details = ["crane", "rocks", "bush", "rocks"],
        Afloat = ["lotus", "lotus"],
    };

    /// <summary>
    /// Has no seasonal tree, so its trees change only in winter, when palm and pine both become
    /// snow-fir.
    /// </summary>
    public static readonly Place Harbour = new(Vistas.Harbour, "pier")
    {
        Ridge = "islands",
        Ground = Colour.Hex(0x1C8890),
        Road = Colour.Hex(0xF0BC84),
        Coastal = true,
        Skyline = ["junk", "junk"],
        Buildings = ["lighthouse", "stall", "canal-house"],
        Trees = ["palm", "pine"],
        Details = ["cargo", "rocks", "cargo", "bush"],
        Afloat = ["junk"],
    };

    /// <summary>
    /// The seven details wrap round once, giving two buffaloes and four rice tries.
    /// </summary>
    public static readonly Place RiceTerraces = new(Vistas.RiceTerraces, "bamboo")
    {
        Ridge = "terraces",
        Ground = Colour.Hex(0x349450),
        Terraced = true,
        Skyline = ["hut", "hut"],
        Buildings = ["stilt-hut", "stilt-hut"],
        Trees = [SeasonTree, "bamboo"],
        Details = ["buffalo", "rice", "haystack", "rice", "crane", "rice", "rice"],
    };

    /// <summary>
    /// Eight trees is the fewest that still lets Landscape try all eight details.
    /// </summary>
    public static readonly Place DesertOasis = new(Vistas.DesertOasis, "sandstone")
    {
        Ridge = "dunes",
        Ground = Colour.Hex(0xC87848),
        Barren = true,
        Road = Colour.Hex(0xF8DCA8),
        Lamp = "brazier",
        Skyline = ["citadel", "caravan"],
        Buildings = ["dome-house", "tent", "tent"],
        Trees = ["palm"],
        TreeCount = 8,
        Details = ["camel", "cactus", "jars", "sand-rocks", "cactus"],
        Afloat = ["lotus", "lotus"],
    };

    /// <summary>
    /// In winter the willow also becomes the season's tree, so both entries then give the same one.
    /// </summary>
    public static readonly Place CanalTown = new(Vistas.CanalTown, "stone")
    {
        Ground = Colour.Hex(0x24707C),
        Road = Colour.Hex(0xF0D0A8),
        Skyline = ["inn", "inn"],
        Buildings = ["canal-house", "canal-house", "stall", "canal-house"],
        Trees = ["willow", SeasonTree],
        Details = ["bush", "jars", "crane", "bush"],
    };

    public static readonly Place FrontierWall = new(Vistas.FrontierWall, "sandstone")
    {
        Ridge = "rampart",
        Ground = Colour.Hex(0x2C6C5C),
        Road = Colour.Hex(0xF4C490),
        Lamp = "brazier",
        Skyline = ["tower", "tower"],
        Buildings = ["watchtower", "tent", "watchtower"],
        Trees = [SeasonTree, "fir"],
        Details = ["banner", "rocks", "mushrooms", "cargo"],
    };

    /// <summary>
    /// The snow here comes from its colour and props, whatever the season; the pond freezes only
    /// when the stop's season is winter.
    /// </summary>
    public static readonly Place SnowyVillage = new(Vistas.SnowyVillage, "snow")
    {
        Ridge = "peaks",
        Ground = Colour.Hex(0x8CA4DC),
        Barren = true,
        Road = Colour.Hex(0xF8D0A0),
        Skyline = ["cabin", "snow-firs"],
        Buildings = ["cabin", "cabin", "cabin"],
        Trees = ["snow-fir", "snow-fir", SeasonTree],
        Details = ["snowman", "snow-rocks", "snow-rocks"],
    };

    public static readonly Place PalaceCity = new(Vistas.PalaceCity, "lacquer")
    {
        Ground = Colour.Hex(0x2C5090),
        Road = Colour.Hex(0xF8CC88),
        Skyline = ["hall", "pagoda"],
        Buildings = ["palace", "pagoda", "palace", "pavilion"],
        Details = ["banner", "bush", "crane", "banner", "bush"],
    };

    /// <summary>The ridge behind the gate, and the two far landmarks before it.</summary>
    public string Ridge { get; init; } = "hills";

    /// <summary>
    /// Needs at least two names: the first stands at 605 and the second, smaller, at 130, with
    /// sides swapped at mirrored stops.
    /// </summary>
    public required string[] Skyline { get; init; }

    public Colour Ground { get; init; } = Colour.Hex(0x1A7074);

    /// <summary>Sand or snow: no grass grows, and the seasons leave its colour alone.</summary>
    public bool Barren { get; init; }

    /// <summary>The sea lies behind the gate.</summary>
    public bool Coastal { get; init; }

    /// <summary>The hills are cut into many low steps.</summary>
    public bool Terraced { get; init; }

    /// <summary>
    /// The kerb's colour is multiplied from this one, so it changes along with it.
    /// </summary>
    public Colour Road { get; init; } = Colour.Hex(0xF2C48A);

    /// <summary>
    /// Landscape recognises lamps by this name, for their light, flipping and distance from the
    /// road, so no other prop of the place should share it.
    /// </summary>
    public string Lamp { get; init; } = "lamp-post";

    /// <summary>
    /// One try for each entry, in this order; a repeated name asks for another building and may
    /// stand closer to its twin.
    /// </summary>
    public required string[] Buildings { get; init; }

    /// <summary>
    /// Used in turn until TreeCount is reached; an empty list would divide by zero.
    /// </summary>
    public string[] Trees { get; init; } = [SeasonTree, "pine"];

    public int TreeCount { get; init; } = 14;

    /// <summary>
    /// Also used in turn, for at most eight tries, and must not be empty either.
    /// </summary>
    public string[] Details { get; init; } = ["bush"];

    /// <summary>What floats on the pond, from its middle outward.</summary>
    public string[] Afloat { get; init; } = ["boat", "lotus", "lotus"];
}
