/*
 * Puts the bot in small sketched levels with few moves, and checks the move it picks, the moves it
 * spends or whether it wins.
 */
namespace Kelvo.Tests;

public class BotTests
{
    [Fact]
    public void It_banks_round_an_obstacle()
    {
        using var game = TestGame.InLevel("""
            . . # # # # R R r . . .
             . . . . # . . . . . .
            . . . . . # . . . . . .
             . . . . # . . . . . .
            . . . . . # # # # . . .
            """, moves: 1, target: 1);

        Assert.True(new Bot(game.Game).PlayLevel());
    }

    [Fact]
    public void It_swaps_for_the_colour_that_frees_a_baby()
    {
        using var game = TestGame.InLevel("R . . . . B b . . . . .", moves: 2, target: 1);
        // InLevel loads a red bubble by default, so blue reaches the firing slot only by a swap.
        game.Queue[1].initball(BallColor.blue);

        Assert.Equal(new Move.Press(Brain.SwapControl), new Bot(game.Game).Think());
    }

    [Fact]
    public void It_fires_a_full_firecracker_when_no_colour_helps()
    {
        using var game = TestGame.InLevel("R . . . g y b v . . . .", moves: 1, target: 4);
        // Slot 0 is the blue firecracker, as in TestGame.FireSlots. The loaded red bubble finds a
        // single red one in the row, and one move must meet a target of 4.
        game.Level.fullholo(0);

        Assert.True(new Bot(game.Game).PlayLevel());
    }

    [Fact]
    public void It_leaves_a_match_alone_that_would_touch_a_skull()
    {
        using var game = TestGame.InLevel("""
            B . . . die R r die . . . .
             . . . . die . die . . . .
            """, moves: 5, target: 1);
        var bot = new Bot(game.Game);

        bot.Act(bot.AwaitMove()!);
        game.RunUntilSettled();

        // Five moves less one shot make 4.
        Assert.Equal(4, game.Moves);
    }

    [Fact]
    public void A_run_repeats_from_its_seed()
    {
        var level = LevelFolder.Shipped.Read(400);

        Assert.Equal(BotRun.Play(level, seed: 7), BotRun.Play(level, seed: 7));
    }
}
