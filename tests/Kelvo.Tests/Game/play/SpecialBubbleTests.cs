/*
 * Checks the bubbles with rules of their own: locks, chains, clouds, masks, dust, cannons, ice,
 * gifts and holo bubbles. A test writes them into a sketch, plays one or more shots, and compares
 * the field's text, the kind in a cell or the number of bubbles. The level number matters in
 * several tests, since some behaviours begin only at a certain level. Where a shot must not match,
 * its colour is chosen to differ from the sketch.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

public class SpecialBubbleTests
{
    /// <summary>A red shot lands under the middle two cells of one row; a violet bubble hangs from the left one.</summary>
    [Theory]
    [InlineData("mal B", "mal B", "V .")]
    [InlineData("ball_mal_on B", "ball_mal_on B", "V .")]
    [InlineData("ball_mal_off B", "ball_mal_off B", "V R")]
    [InlineData("cloud B", ". B", "V R")]
    [InlineData("dark_cloud_on dark_cloud_big_off", ". .", ". .")]
    [InlineData("bubble B", ". B", ". .")]
    [InlineData("holo_clean B", ". B", ". .")]
    [InlineData("dust #", "B #", "V R")]
    [InlineData("red_lock_0 R", ". .", ". .")]
    [InlineData("red_chain_0 R", "red_chain R", "V R")]
    [InlineData("red_mask_off R", "red_mask_off R", "V R")]
    [InlineData("red_mask_on red_rand", ". .", ". .")]
    [InlineData("item_tree #", ". #", "V R")]
    public void A_shot_that_lands_beside_a_special_bubble_sets_it_off(string before, string after, string below)
    {
        // The pair stands in columns 5 and 6. The violet bubble at row 1, column 4 touches the
        // left one, and the shot beside it in column 5 touches both.
        using var game = TestGame.InLevel($"B . . . . {before} . . . . B\n. . . . V");

        game.Play(1, 5);

        // An empty second row is not written at all; otherwise it has 11 cells, the violet and the
        // shot in columns 4 and 5.
        var rest = below == ". ." ? "" : $"\n . . . . {below} . . . . .";
        Assert.Equal($"B . . . . {after} . . . . B{rest}", game.Field);
    }

    /// <summary>
    /// The levels lie on either side of the start. Only the ice in column 4 touches the popped
    /// reds, so the one in column 3 stays, and the thawed red doesn't join the pop.
    /// </summary>
    [Theory]
    [InlineData(19, "ice")]
    [InlineData(22, "R")]
    public void From_level_21_a_pop_thaws_the_ice_beside_it(int level, string thawed)
    {
        using var game = TestGame.InLevel("B . . ice ice R R . . . . B", level: level);

        game.Play(1, 5);

        Assert.Equal($"B . . ice {thawed} . . . . . . B", game.Field);
    }

    [Fact]
    public void A_gift_opens_into_something_even_with_no_colour_left()
    {
        // Once the reds have popped no plain colour is left, so the gift can't take one from the
        // field. Several seeds are tried because its content is drawn at random.
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = TestGame.InLevel("# . . . gift R R . . . . #", level: 22, seed: seed);

            game.Play(1, 5);

            var kind = game.Cell(0, 4).Busy!.maincolor;
            Assert.True(kind.IsLantern() || kind.IsHolo() || kind.IsPlus(), $"{kind}");
        }
    }

    /// <summary>
    /// The ending of a lock picks the line. red_lock_0 frees the two pinks along its own row, and
    /// red_lock_1 frees the greens ending in 1 up the diagonal through (1, 6) and (0, 7). The blue
    /// chains are off those lines, and the green one ending in 2 is next to the diagonal's end; all
    /// three stay chained.
    /// </summary>
    [Fact]
    public void A_lock_frees_the_chain_that_runs_its_way()
    {
        using var game = TestGame.InLevel("""
            B B B B B B blue_chain_0 green_chain_1 green_chain_2 B B B
             . . . blue_chain_0 . B green_chain_1 . . . .
            . . . pink_chain_0 pink_chain_0 red_lock_0 red_lock_1 . . . . .
             . . . . . R . . . . .
            """);

        game.Play(4, 6);

        Assert.Equal("""
            B B B B B B blue_chain G green_chain B B B
             . . . blue_chain . B G . . . .
            . . . P P . . . . . . .
            """, game.Field);
    }

    /// <summary>
    /// Both clouds lose the reds above them. The left one stays up with nothing over it because a
    /// green bubble hangs from it, while the right one has nothing below and goes.
    /// </summary>
    [Fact]
    public void A_cloud_holds_what_hangs_from_it_and_bursts_when_it_holds_nothing()
    {
        using var game = TestGame.InLevel("""
            B . . . R R R R . . . B
             . . . cloud . . . cloud . . .
            . . . G . . . . . . . .
            """);

        game.Play(1, 5);

        Assert.Equal("""
            B . . . . . . . . . . B
             . . . cloud . . . . . . .
            . . . G . . . . . . . .
            """, game.Field);
    }

    /// <summary>
    /// The levels come in pairs, one below the start of a cycle and one above it. A null means that
    /// the new kind can't be named beforehand.
    /// </summary>
    [Theory]
    [InlineData(50, green_rand, green_rand)]
    [InlineData(52, green_rand, null)]
    [InlineData(420, ball_mal_off, ball_mal_off)]
    [InlineData(422, ball_mal_off, ball_mal_on)]
    [InlineData(460, pink_mask_off, pink_mask_off)]
    [InlineData(462, pink_mask_off, pink_mask_on)]
    public void Each_cycle_starts_at_its_level(int level, BallColor before, BallColor? after)
    {
        using var game = TestGame.InLevel($"{before} . . B B B B B B B B B", level: level);
        HashSet<BallColor> seen = [];

        // The reds land in separate cells under blue, so they never match and the first cell
        // changes only by its cycle. A named result needs one turn; the open one gets four, over
        // which more than one kind must appear.
        foreach (var column in after is null ? (int[])[3, 5, 7, 9] : [5])
        {
            game.Play(1, column, red);
            seen.Add(game.Cell(0, 0).Busy!.maincolor);
        }

        if (after is { } expected)
            Assert.Equal([expected], seen);
        else
            Assert.True(seen.Count > 1 && seen.All(kind => kind.IsMorph()));
    }

    [Theory]
    [InlineData(360, canon_on, 0)]
    [InlineData(362, canon_on, 4)]
    [InlineData(362, canon_off, 2)]
    public void A_cannon_fires_on_every_turn_or_on_every_second(int level, BallColor cannon, int fired)
    {
        using var game = TestGame.InLevel($"{cannon} . . B B B B B B B B B", level: level);

        foreach (var column in (int[])[4, 6, 8, 10])
            game.Play(1, column, red);

        // Ten bubbles in the sketch, four red shots that match nothing, and the cannon's own. Over
        // four turns an "on" cannon adds 4 and an "off" one 2, and below the starting level none.
        Assert.Equal(10 + 4 + fired, game.Level.FieldBubbles.Count());
    }

    /// <summary>The map's page of the level before reads a file of green alone; the level played holds no green.</summary>
    [Theory]
    [InlineData(TestGame.PlainLevel, "R dust dust dust dust dust dust dust dust dust dust B", 10)]
    [InlineData(362, "canon_on . . R B R B R B . . canon_on", 8)]
    public void Dust_and_cannons_take_only_the_colours_of_the_level_being_played(int level, string field, int made)
    {
        using var game = new HeadlessGame(Saves.Won(level - 1, gems: 1000));
        LevelSource.Current.Read = number => FieldSketch.ToLevel(number == level ? field : "G G G", ("LMT", 30), ("TG", 99));
        game.OpenMap();
        // Opening the page of the level before makes the game read the green file first; green
        // must not be left over in the choice of colours for the level entered next.
        game.Click($"Level ({level - 1})");
        game.Click("Close");
        game.EnterLevel(level);
        var before = NewColours().Count;

        foreach (var column in (int[])[1, 3, 5, 7, 9])
        {
            // The shots are violet, which NewColours leaves out, so a rise in its count comes from
            // dust or cannons alone.
            mainscript.Instance.boxCatapult.Busy!.initball(violet);
            game.ShootAt(creatorBall.Instance.GetSquare(1, column)!.Position);
            game.RunUntilSettled();
        }

        var colours = NewColours();
        // The first sketch starts with 2 plain bubbles and so must reach 12, the second with 6 and
        // must reach 14.
        Assert.True(colours.Count >= before + made && !colours.Contains(green), string.Join(" ", colours));

        static List<BallColor> NewColours() =>
            [.. mainscript.Instance.FieldBubbles.Select(bubble => bubble.maincolor).Where(kind => kind.IsPlain() && kind != violet)];
    }

    [Fact]
    public void A_cycle_with_nothing_to_choose_from_changes_nothing()
    {
        using var game = TestGame.InLevel(level: 362, field: FieldSketch.Of(9, (row, column) =>
            (row, column) switch { (0, 0) => canon_on, (0, 1) => green_rand, _ => iron }));

        // No census of colours finds this one, and the cannon is walled in.
        game.Cell(0, 1).Busy!.Node.Tag = Tags.Iron;
        // The colours have to be counted again after the tag has changed, otherwise the earlier
        // count would still include the green one.
        game.Level.GetColorsInGame();
        var bubbles = game.Level.FieldBubbles.Count();
        game.Play(9, 5);

        // The one extra bubble is the shot itself, so the cannon has fired nothing.
        Assert.Equal((bubbles + 1, green_rand), (game.Level.FieldBubbles.Count(), game.Cell(0, 1).Busy!.maincolor));
    }

    [Fact]
    public void A_clearing_holo_bubble_drains_only_what_the_slots_held_when_it_popped()
    {
        using var game = TestGame.InLevel("B holo_clean B B B R holo_red B B B B B\n. . . . . . . . Y Y");
        game.Play(1, 5);
        Assert.Equal(1, game.Level.itemfree[2]);

        // Pops the holo_clean while only the red slot, index 2, is full. What follows fills other
        // slots before the drain takes effect.
        game.Play(1, 1, green);
        var gems = InitScript.Instance.Gems;
        game.Game.Click("blue firecracker");
        game.Game.Click("Buy");
        game.Game.RunUntil(() => game.Game.CanShoot);
        game.Play(1, 10, yellow);
        // The slots run blue, green, red, yellow. Blue has been bought and yellow has gained a
        // quarter from its match, while red is still waiting to be drained.
        Assert.Equal([1, 0, 1, 0.25f], game.Level.itemfree);

        game.Game.Run(5);
        // Only red drops to 0; the charges that came after the pop are kept.
        Assert.Equal([1, 0, 0, 0.25f], game.Level.itemfree);
        Assert.True(InitScript.Instance.Gems < gems);
    }
}
