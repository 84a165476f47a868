/*
 * Reads the 600 shipped levels once into a list that the tests share, and checks it as a whole:
 * its rules, the order in which kinds appear, and its growth. Level n sits at index n - 1, so the
 * list must stay in order and without gaps.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

/// <summary>The files alone; "./tool levels check" plays them.</summary>
public class ShippedLevelTests
{
    private static readonly List<LevelPlan> Levels = [.. Enumerable.Range(1, 600).Select(LevelFolder.Shipped.Read)];

    [Fact]
    public void Every_level_is_complete_held_and_unlike_the_others() => Assert.Empty(LevelRules.FaultsOf(Levels));

    /// <summary>
    /// Each row gives a lesson's level number and an inclusive range of BallColor values. The range
    /// follows the enum's numeric order, so reordering BallColor changes which kinds a row covers.
    /// </summary>
    [Theory]
    [InlineData(6, item_fire, item_fire)]
    [InlineData(9, item_tree, item_tree)]
    [InlineData(11, iron, iron)]
    [InlineData(16, item_water, item_water)]
    [InlineData(21, ice, ice)]
    [InlineData(31, mal, mal)]
    [InlineData(41, reaction_0, reaction_2)]
    [InlineData(51, blue_rand, pink_rand)]
    [InlineData(61, blue_chain_0, pink_lock_2)]
    [InlineData(71, blue_sub, pink_sub)]
    [InlineData(81, blue_plus, pink_plus)]
    [InlineData(91, die, die)]
    [InlineData(121, cloud, cloud)]
    [InlineData(141, holo_blue, holo_yellow)]
    [InlineData(161, holo_clean, holo_clean)]
    [InlineData(231, gift, gift)]
    [InlineData(261, dark_cloud_on, dark_cloud_big_off)]
    [InlineData(361, canon_on, canon_off)]
    [InlineData(421, ball_mal_on, ball_mal_off)]
    [InlineData(461, blue_mask_off, pink_mask_on)]
    [InlineData(561, dust, dust)]
    public void A_kind_first_appears_in_its_hand_made_lesson_and_keeps_coming_back(int lesson, BallColor first, BallColor last)
    {
        var numbers = Levels.Where(level => level.Field.Kinds.Any(kind => kind >= first && kind <= last))
            .Select(level => level.Number).ToList();

        Assert.Equal(lesson, numbers[0]);
        Assert.True(Levels[lesson - 1].IsHandMade);
        // Each number is paired with the next, and the last with 600, so the tail counts as a gap
        // too. Levels 21, 60 and 530 would give gaps of 39, 470 and 70, and fail on the 470.
        Assert.All(numbers.Zip([.. numbers.Skip(1), 600]), pair => Assert.InRange(pair.Second - pair.First, 0, 80));
    }

    [Fact]
    public void Levels_vary_and_grow()
    {
        // The lesson of the metal bubble asks for no more than its neighbours do, near enough.
        Assert.InRange(Levels[10].Moves, Levels[9..12].Min(level => level.Moves), 30);
        Assert.True(Levels.DistinctBy(level => level.Layout).Count() > 25);
        Assert.Equal((true, 3), (Levels[0].Field.Depth < 10, Levels[0].Field.Colours.Count));
        // This averages levels 551 to 600, so a single level may lie outside the range.
        Assert.InRange(Levels[^50..].Average(level => level.Field.Depth), 33, 42);
        Assert.Equal(6, Levels[^1].Field.Colours.Count);
    }
}
