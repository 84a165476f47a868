/*
 * Chooses the special bubbles for a level and holds the ways of placing them. For draws on two
 * tables, Obstacles and Helps, by how many levels have passed since Curriculum taught each kind. A
 * style is a delegate that works on the rows its Dresser has set as the current band. It therefore
 * has to run inside InEveryBand: before that the band is empty and nothing is placed.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tools;

/// <summary>A special kind of bubble, and the ways in which a band of a layout can wear it.</summary>
public sealed record Feature(BallColor Kind, params Action<Dresser>[] Styles)
{
    /// <summary>So many levels after its lesson all have a new kind.</summary>
    private const int Practice = 4;

    /// <summary>
    /// Table order matters: when several kinds are fresh at once, For takes the earlier entries
    /// first. Kind dates the lesson, while a style may set a relative of it, as canon_off does
    /// under canon_on.
    /// </summary>
    private static readonly Feature[] Obstacles =
    [
        new(iron, d => d.Cradle(iron), d => d.Bar(3, iron), d => d.Tips(2, iron)),
        new(ice, d => d.Halo(_ => ice), d => d.Patch(12, _ => ice)),
        new(mal, d => d.Tips(1, mal), d => d.Tips(2, mal), d => d.Cradle(mal)),
        new(reaction_0, d => d.Tips(1, reaction_0), d => d.Tips(2, reaction_1), d => d.Tips(1, reaction_2)),
        new(blue_rand, d => d.Halo(colour => colour.In(blue_rand)), d => d.Patch(7, colour => colour.In(blue_rand))),
        new(blue_chain_0, d => d.Chain()),
        new(blue_sub, d => d.Inlay(colour => colour.In(blue_sub))),
        new(die, d => d.Tips(1, die), d => d.Inlay(_ => die)),
        new(cloud, d => d.Tips(2, cloud), d => d.Bar(2, cloud), d => d.Inlay(_ => cloud)),
        new(holo_clean, d => d.Tips(1, holo_clean), d => d.Inlay(_ => holo_clean)),
        new(dark_cloud_on, d => d.Inlay(_ => dark_cloud_on + d.Random.Next(2)), d => d.Inlay(_ => dark_cloud_big_off), Smokes),
        new(canon_on, d => d.Tips(1, canon_off), d => d.Tips(1, canon_on)),
        new(ball_mal_on, d => d.Cradle(ball_mal_on), d => d.Bar(2, ball_mal_off), SpikesInTurn),
        new(blue_mask_off, d => d.Halo(colour => colour.Masked(true)), MasksInTurn),
        new(dust, d => d.Halo(_ => dust), d => d.Patch(9, _ => dust), d => d.Bar(4, dust)),
    ];

    private static readonly Feature[] Helps =
    [
        new(item_fire, d => d.Inlay(_ => item_fire)),
        new(item_tree, d => d.Inlay(_ => item_tree)),
        new(item_water, d => d.Inlay(_ => item_water)),
        new(item_sun, d => d.Inlay(_ => item_sun)),
        new(blue_plus, d => d.Inlay(colour => colour.In(blue_plus))),
        new(holo_blue, d => d.Inlay(colour => colour.In(holo_blue), d.Slots.Contains)),
        new(gift, d => d.Inlay(_ => gift)),
    ];

    /// <summary>
    /// Throws for a kind that has no lesson. InTurn asks this of a whole table, so a new entry
    /// needs its lesson in Curriculum.
    /// </summary>
    private int Lesson => Curriculum.Teaches(Kind)!.Value;

    /// <summary>The kind that was taught just before a level, then older ones in their turn.</summary>
    public static IEnumerable<Feature> For(int level, Random random)
    {
        // Next leaves out its upper bound: 1 or 2 from level 60, 2 or 3 from level 250.
        var obstacles = level < 60 ? 1 : level < 250 ? random.Next(1, 3) : random.Next(2, 4);
        var fresh = Obstacles.Concat(Helps).Where(feature => IsFresh(level - feature.Lesson));
        // Fresh helps count here too and can use up an obstacle's place. Distinct has to come
        // before Take, because InTurn repeats its own first kind and may repeat a fresh one.
        var chosen = fresh.Concat(InTurn(Obstacles, level)).Distinct().Take(obstacles).ToList();

        // A skull under smoke would be a loss that nobody could see coming.
        if (chosen.Exists(feature => feature.Kind == dark_cloud_on))
            chosen.RemoveAll(feature => feature.Kind == die);
        // Three times in five a help is added; if it was already chosen as fresh, Distinct drops
        // it and no other replaces it.
        return chosen.Concat(InTurn(Helps, level).Take(random.Next(5) < 3 ? 1 : 0)).Distinct().ToList();

        // A kind taught at level 10 is fresh at 11 to 14, then at 18, 22, 26, 30, 34 and 38.
        static bool IsFresh(int age) => age is > 0 and <= Practice || (age is > 0 and < 30 && age % 4 == 0);

        IEnumerable<Feature> InTurn(Feature[] all, int turn)
        {
            var known = all.Where(feature => feature.Lesson < level).ToList();
            return known.Shuffled(random).Prepend(Decks.Deal(known, turn));
        }
    }

    private static void Smokes(Dresser d)
    {
        // Each Inlay reads the field anew, so the second choice takes account of the first.
        d.Inlay(_ => dark_cloud_big_on);
        d.Inlay(_ => dark_cloud_off);
    }

    private static void SpikesInTurn(Dresser d)
    {
        d.Tips(1, ball_mal_on);
        d.Tips(1, ball_mal_off);
    }

    private static void MasksInTurn(Dresser d)
    {
        // Needs a cluster of 3 to 8 bubbles; without one the call changes nothing.
        d.Patch(8, colour => colour.Masked(true));
        d.Patch(8, colour => colour.Masked(false));
    }
}
