using static Kelvo.Scenes.Hour;
using static Kelvo.Scenes.Season;

namespace Kelvo.Scenes;

/// <summary>One stop of the journey: a map section and the background of its ten levels.</summary>
internal sealed record Stop(int Number, Place Place, Hour Hour, Season Season)
{
    /// <summary>
    /// The journey makes six rounds of the ten places; a row says how each round finds its place, and what that stop is
    /// called: the first round by the place's own name.
    /// </summary>
    private static readonly (Place Place, Hour[] Hours, Season[] Seasons, string[] Names)[] Rounds =
    [
        (Place.LakesideTown, [Night, Sunset, Twilight, Dawn, Moonrise, Midnight],
            [Spring, Autumn, Summer, Winter, Autumn, Summer],
            [
                "Lakeside Town", "Sunset Boardwalk", "Lantern Walk",
                "Frozen Lake Dawn", "Harvest Moon Lake", "Midnight Lake Fair",
            ]),
        (Place.BambooForest, [Midnight, Dawn, Night, Twilight, Sunset, Moonrise],
            [Summer, Spring, Autumn, Summer, Spring, Winter],
            [
                "Bamboo Forest", "Misty Bamboo Dawn", "Panda Lantern Grove",
                "Firefly Bamboo Path", "Golden Bamboo Glade", "Snowy Bamboo Moon",
            ]),
        (Place.MountainTemple, [Twilight, Night, Dawn, Sunset, Midnight, Moonrise],
            [Spring, Winter, Autumn, Summer, Autumn, Spring],
            [
                "Mountain Temple", "Temple of Winter Bells", "Crane Peak Sunrise",
                "Temple Steps at Sunset", "Midnight Incense Hall", "Moon Gate Shrine",
            ]),
        (Place.Harbour, [Sunset, Twilight, Moonrise, Night, Dawn, Midnight],
            [Summer, Spring, Winter, Autumn, Spring, Summer],
            [
                "Lantern Harbour", "Junk Boat Quay", "Winter Moon Harbour",
                "Lighthouse Night Market", "Fishing Fleet Dawn", "Midnight Regatta",
            ]),
        (Place.RiceTerraces, [Dawn, Midnight, Sunset, Moonrise, Night, Twilight],
            [Summer, Spring, Autumn, Summer, Autumn, Spring],
            [
                "Rice Terraces", "Paddy Field Stars", "Harvest Terraces",
                "Buffalo Moon Hills", "Haystack Lantern Night", "Planting Festival",
            ]),
        (Place.DesertOasis, [Twilight, Sunset, Night, Dawn, Moonrise, Midnight],
            [Summer, Summer, Summer, Summer, Summer, Summer],
            [
                "Desert Oasis", "Caravan Sunset", "Oasis Lantern Bazaar",
                "Dune Sea Sunrise", "Crescent Moon Spring", "Midnight Palm Fair",
            ]),
        (Place.CanalTown, [Moonrise, Night, Twilight, Midnight, Sunset, Dawn],
            [Spring, Summer, Autumn, Spring, Summer, Winter],
            [
                "Willow Canals", "Floating Lantern Canal", "Maple Bridge Canal",
                "Blossom Boat Parade", "Sunset Gondola Lane", "Frosted Willow Bridges",
            ]),
        (Place.FrontierWall, [Sunset, Dawn, Moonrise, Twilight, Midnight, Night],
            [Autumn, Summer, Spring, Winter, Summer, Autumn],
            [
                "Frontier Wall", "Watchtower Sunrise", "Beacon Tower Moon",
                "Winter Rampart", "Midnight Beacon Fires", "Banner Gate Festival",
            ]),
        (Place.SnowyVillage, [Midnight, Moonrise, Dawn, Sunset, Twilight, Night],
            [Winter, Winter, Winter, Winter, Winter, Winter],
            [
                "Snowy Village", "Snow Lantern Lane", "Frost Fir Hollow",
                "Snowman Square", "Icicle Cabin Hill", "New Year Snowfall",
            ]),
        (Place.PalaceCity, [Twilight, Midnight, Sunset, Moonrise, Dawn, Night],
            [Spring, Autumn, Summer, Spring, Winter, Spring],
            [
                "Palace City", "Midnight Palace Parade", "Dragon Dance Avenue",
                "Moonlit Palace Gardens", "Jade Court at Dawn", "Grand Lantern Finale",
            ]),
    ];

    /// <summary>The name of the section, its own among all of them.</summary>
    public required string Name { get; init; }

    /// <summary>How many different stops there are.</summary>
    public static int Count => Rounds.Length * Rounds[0].Hours.Length;

    /// <summary>Every second round sees its place from the other side.</summary>
    public bool Mirrored => (Number - 1) / Rounds.Length % 2 == 1;

    /// <summary>The stop of a section, counted from 1; after the last the journey begins again.</summary>
    public static Stop At(int number)
    {
        var (round, row) = Math.DivRem((Math.Max(number, 1) - 1) % Count, Rounds.Length);
        var (place, hours, seasons, names) = Rounds[row];
        return new Stop(number, place, hours[round], seasons[round]) { Name = names[round] };
    }
}
