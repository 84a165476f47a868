using static Kelvo.Scenes.Hour;
using static Kelvo.Scenes.Season;

namespace Kelvo.Scenes;

/// <summary>One stop of the journey: a map section and the background of its ten levels.</summary>
internal sealed record Stop(int Number, Place Place, Hour Hour, Season Season)
{
    /// <summary>The journey makes six rounds of the ten places; a row says how each round finds its place.</summary>
    private static readonly (Place Place, Hour[] Hours, Season[] Seasons)[] Rounds =
    [
        (Place.LakesideTown, [Night, Sunset, Twilight, Dawn, Moonrise, Midnight],
            [Spring, Autumn, Summer, Winter, Autumn, Summer]),
        (Place.BambooForest, [Midnight, Dawn, Night, Twilight, Sunset, Moonrise],
            [Summer, Spring, Autumn, Summer, Spring, Winter]),
        (Place.MountainTemple, [Twilight, Night, Dawn, Sunset, Midnight, Moonrise],
            [Spring, Winter, Autumn, Summer, Autumn, Spring]),
        (Place.Harbour, [Sunset, Twilight, Moonrise, Night, Dawn, Midnight],
            [Summer, Spring, Winter, Autumn, Spring, Summer]),
        (Place.RiceTerraces, [Dawn, Midnight, Sunset, Moonrise, Night, Twilight],
            [Summer, Spring, Autumn, Summer, Autumn, Spring]),
        (Place.DesertOasis, [Twilight, Sunset, Night, Dawn, Moonrise, Midnight],
            [Summer, Summer, Summer, Summer, Summer, Summer]),
        (Place.CanalTown, [Moonrise, Night, Twilight, Midnight, Sunset, Dawn],
            [Spring, Summer, Autumn, Spring, Summer, Winter]),
        (Place.FrontierWall, [Sunset, Dawn, Moonrise, Twilight, Midnight, Night],
            [Autumn, Summer, Spring, Winter, Summer, Autumn]),
        (Place.SnowyVillage, [Midnight, Moonrise, Dawn, Sunset, Twilight, Night],
            [Winter, Winter, Winter, Winter, Winter, Winter]),
        (Place.PalaceCity, [Twilight, Midnight, Sunset, Moonrise, Dawn, Night],
            [Spring, Autumn, Summer, Spring, Winter, Spring]),
    ];

    /// <summary>How many different stops there are.</summary>
    public static int Count => Rounds.Length * Rounds[0].Hours.Length;

    /// <summary>Every second round sees its place from the other side.</summary>
    public bool Mirrored => (Number - 1) / Rounds.Length % 2 == 1;

    /// <summary>The stop of a section, counted from 1; after the last the journey begins again.</summary>
    public static Stop At(int number)
    {
        var (round, row) = Math.DivRem((Math.Max(number, 1) - 1) % Count, Rounds.Length);
        var (place, hours, seasons) = Rounds[row];
        return new Stop(number, place, hours[round], seasons[round]);
    }
}
