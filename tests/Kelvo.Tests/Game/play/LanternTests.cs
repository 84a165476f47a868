/*
 * Plays lanterns, boosters and split shots in a headless game and checks what they clear, score
 * and return to stock. A test sketches a field for TestGame.InLevel, loads an item with FireSlots
 * or UseBooster, fires it with Play at a row and column, and then reads the field, counters or
 * wallet. The game must be created first, because the tests read its state through static
 * instances such as HowToDrawLine.Instance and InitScript.Instance. Disposing the game ends each
 * test.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

public class LanternTests
{
    /// <summary>Ten rows with a shaft: a shot up it lands in row 6, and the sides of a split shot on its walls.</summary>
    private static readonly string Block =
        FieldSketch.Of(10, (row, column) => row >= 6 && column is >= 4 and <= 7 ? random : blue);

    /// <summary>
    /// A row gives the slots fired, the tag of the item they load, and the highest and lowest rows
    /// that lose a bubble; rows count down from 0 at the top. The order of the letters doesn't
    /// matter: "rg" and "gr" both load item_r_g.
    /// </summary>
    [Theory]
    [InlineData("r", "item_fire", 4, 6)]
    [InlineData("g", "item_tree", 0, 5)]
    [InlineData("b", "item_water", 6, 6)]
    [InlineData("y", "item_sun", 5, 9)]
    [InlineData("rg", "item_r_g", 0, 6)]
    [InlineData("gr", "item_r_g", 0, 6)]
    [InlineData("rb", "item_r_b", 4, 7)]
    [InlineData("ry", "item_r_y", 4, 9)]
    [InlineData("gb", "item_g_b", 0, 6)]
    [InlineData("gy", "item_g_y", 0, 8)]
    [InlineData("by", "item_b_y", 5, 9)]
    [InlineData("rgb", "item_r_g_b", 4, 8)]
    [InlineData("ryb", "item_r_b_y", 4, 8)]
    [InlineData("yrg", "item_r_g_y", 4, 8)]
    [InlineData("gby", "item_g_b_y", 4, 8)]
    [InlineData("ybgr", "dragon", 2, 9)]
    public void Each_set_of_lanterns_clears_its_own_rows_for_one_move(string slots, string tag, int highest, int lowest)
    {
        using var game = TestGame.InLevel(Block);
        // Copied before the shot, so that bubbles which it destroys can still be asked for their
        // row afterwards.
        var bubbles = game.Level.FieldBubbles.ToList();
        game.FireSlots(slots);
        Assert.Equal(tag, game.Loaded.Tag);
        // Only "y", "ry", "gy" and "by" expect multi_ball; a yellow in a set of three or four does
        // not split the shot.
        Assert.Equal(slots.Contains('y') && slots.Length < 3, HowToDrawLine.Instance.multi_ball);

        game.Play(6, 6);

        var rows = bubbles.Where(bubble => bubble.Destroyed).Select(bubble => bubble.mesh!.Row).ToList();
        Assert.Equal((highest, lowest, 29), (rows.Min(), rows.Max(), game.Moves));
        Assert.DoesNotContain(game.Level.FieldBubbles, bubble => Tags.IsItem(bubble.Tag));
    }

    /// <summary>
    /// One lantern spares the mal, the chain and the mask, two take the mask as well, and four
    /// leave only the mal and the #. A chain that survives is written without its number. The
    /// counter ends at 1 for the single lower-case b.
    /// </summary>
    [Theory]
    [InlineData("b", "# . mal . red_chain . red_mask_off . . . . .")]
    [InlineData("rb", "# . mal . red_chain . . . . . . .")]
    [InlineData("rgby", "# . mal . . . . . . . . .")]
    public void Stronger_clears_take_more_kinds(string slots, string left)
    {
        using var game = TestGame.InLevel("# B mal B red_chain_0 . red_mask_off ice b B B B");
        game.FireSlots(slots);

        game.Play(0, 5);

        Assert.Equal(left, game.Field);
        Assert.Equal(1, game.Level.TargetCounter2);
    }

    /// <summary>
    /// The shot reaches the two water lanterns, whose clears cover the same row. No line break in
    /// the field means that the second row is gone, and a count of 2 for its two lower-case g shows
    /// that neither was counted twice.
    /// </summary>
    [Fact]
    public void A_lantern_in_the_field_is_lit_by_a_clear_and_overlapping_clears_take_a_bubble_once()
    {
        using var game = TestGame.InLevel("""
            V V V V V V V V V V V V
             g G G G G item_water item_water G G G g
            """);
        game.FireSlots("r");

        game.Play(2, 6);

        Assert.DoesNotContain('\n', game.Field);
        Assert.Equal(2, game.Level.TargetCounter2);
    }

    /// <summary>
    /// The cell at row 1, column 5 touches columns 5 and 6 above it, one red and one green. All
    /// four reds and both greens go, though only one of each was touched.
    /// </summary>
    [Fact]
    public void A_rainbow_pops_the_whole_group_of_each_colour_that_it_touches()
    {
        using var game = TestGame.InLevel("B B R R R R G G B B B B");

        game.UseBooster(BoostType.RainBow);
        game.Play(1, 5);

        Assert.Equal("B B . . . . . . B B B B", game.Field);
    }

    [Theory]
    [InlineData("r")]
    [InlineData("RainBow")]
    [InlineData("Dragon")]
    public void A_clear_raises_the_combo_and_scores_by_it_as_the_item_that_made_it(string item)
    {
        using var game = TestGame.InLevel("""
            B B B B B B B B B B B B
             R R . . . . . . . . .
            """);
        // An ordinary match first brings the combo to 1, so that the item's clear is scored at 2
        // and a missing multiplier would show.
        game.Play(1, 2);
        Assert.Equal(1, game.Level.ComboCount);
        var (before, bubbles) = (game.Level.Score, game.Level.FieldBubbles.ToList());

        if (item == "r")
            game.FireSlots(item);
        else
            game.UseBooster(Enum.Parse<BoostType>(item));
        game.Play(1, 7);

        // The clearing bubble is among those that it pops, at a lantern's 30 a bubble.
        var popped = bubbles.Count(bubble => bubble.Destroyed) + 1;
        // If the item destroyed five field bubbles, popped would be 6 and the expected gain 2 * 30
        // * 6 = 360.
        Assert.Equal((2, 2 * 30 * popped), (game.Level.ComboCount, game.Level.Score - before));
    }

    [Fact]
    public void A_split_bubble_that_bounces_leaves_from_the_launcher()
    {
        using var game = TestGame.InLevel(Block);
        var launcher = HowToDrawLine.Instance.drawLine.Node.Position;

        // The right one of the split bubbles meets the right wall first.
        var splits = game.SplitShot(40);
        List<float> xs = [];
        for (var frame = 0; frame < 4; frame++)
        {
            game.Game.Step();
            // Both bubbles are sampled after each of the first four frames, relative to the
            // launcher, so a start displaced to the left would show up as a negative number.
            xs.AddRange(splits.Select(split => split.Position.X - launcher.X));
        }

        Assert.Equal(2, splits.Count);
        Assert.True(xs.Min() > -0.01f, $"A split bubble went {-xs.Min()} to the left.");
        game.RunUntilSettled();
    }

    [Fact]
    public void Only_an_item_from_stock_goes_back_to_stock()
    {
        using var game = TestGame.InLevel(Block, next: pink);
        var wallet = InitScript.Instance;

        game.UseBooster(BoostType.RainBow);
        game.UseBooster(BoostType.Dragon);
        // Loading the dragon put the unused rainbow back, hence 1, while the dragon itself is out
        // of stock, hence 0.
        Assert.Equal((1, 0), (wallet.rainbow, wallet.dragon));
        game.FireSlots("rgby");
        Assert.Equal((Tags.Dragon, 1), (game.Loaded.Tag, wallet.dragon));

        game.Game.Click("Use Dragon");
        // The stock dragon came back when the four lanterns replaced it. Taking the lantern-made
        // dragon out again uncovers the pink bubble and leaves the stock at 1, not 2.
        Assert.Equal((pink, 1), (game.Loaded.maincolor, wallet.dragon));
        game.FireSlots("g");
        Assert.Equal(Tags.Tree, game.Loaded.Tag);
    }

    [Fact]
    public void A_slot_whose_lantern_cannot_be_loaded_keeps_its_charge()
    {
        using var game = TestGame.InLevel(Block);
        game.Level.fullholo(2);

        game.Game.Click("red firecracker");
        Assert.Equal(0, game.Level.itemfree[2]);
        // The click has already emptied the slot, but the lantern isn't loaded yet. Pausing in
        // between makes the loading fail, and the charge must return to 1.
        GamePlay.GameStatus = GameState.Pause;
        game.Game.Run(1);

        Assert.Equal((1, Tags.Red, GameState.Pause), (game.Level.itemfree[2], game.Loaded.Tag, game.State));
    }

    [Fact]
    public void A_slot_fired_for_a_lesson_that_has_ended_does_not_hold_play()
    {
        using var game = TestGame.InLevel(Block);

        game.Level.fullItemFree(2);
        game.Game.Run(2);

        Assert.Equal((Tags.Fire, GameState.Playing), (game.Loaded.Tag, game.State));
    }

    /// <summary>
    /// The three boosters divide the four kinds: LockDevil takes both subs, LockDead the die and
    /// LocksubHolo the holo_clean. StartsWith is enough, as the field's text goes on with the row's
    /// empty cells.
    /// </summary>
    [Theory]
    [InlineData(BoostType.LockDevil, "bubble bubble die holo_clean")]
    [InlineData(BoostType.LockDead, "blue_sub pink_sub bubble holo_clean")]
    [InlineData(BoostType.LocksubHolo, "blue_sub pink_sub die bubble")]
    public void A_lock_booster_turns_its_own_kinds_into_soap(BoostType boost, string after)
    {
        using var game = TestGame.InLevel("blue_sub pink_sub die holo_clean");

        InitScript.Instance.SpendBoost(boost);

        Assert.StartsWith(after, game.Field);
    }
}
