/*
 * Checks matches: which bubbles pop or drop, how they score, how the combo multiplies, and how the
 * field's height and the queue follow. Tests sketch a field, fire with Play or ShootAt and compare
 * the result with sums worked out from the sketch. Several change the field between shots through
 * creatorBall.Instance or DestroySingle, so they let the game settle before reading positions
 * again.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

public class MatchTests
{
    [Fact]
    public void Popping_a_group_drops_what_hung_from_it_and_scores_each_bubble_once()
    {
        using var game = TestGame.InLevel(next: red, field: """
            B B B B B R r B B B B B
             . . . . . g . . . . .
            . . . . . . G . . . . .
            """);

        game.Play(row: 1, column: 4);

        Assert.Equal("B B B B B . . B B B B B", game.Field);
        Assert.Equal((29, 2), (game.Moves, game.Level.TargetCounter2));
        // Three popped bubbles bring 20 each and two dropped ones 30 each. The lower-case r and g,
        // which the target counts, bring 1000 apiece: 1060 + 1060 = 2120.
        Assert.Equal((1000 + 3 * 20) + (1000 + 2 * 30), game.Level.Score);
        Assert.Equal((1, 0.25f), (game.Level.stars, game.Level.itemfree[2]));
    }

    [Fact]
    public void The_combo_grows_with_each_match_up_to_six_and_a_miss_ends_it()
    {
        using var game = TestGame.InLevel("B B B B B . . B B B B B");
        List<int> multipliers = [];

        foreach (var matches in (bool[])[true, true, true, true, true, true, true, false, true])
        {
            var before = game.Level.Score;
            // A match uses up the red pair, so it is put back before the next one. The miss goes
            // to column 1, away from that gap.
            foreach (var cell in matches && game.Cell(0, 5).Busy is null ? (int[])[5, 6] : [])
                creatorBall.Instance.createBall(game.Cell(0, cell), red);
            game.Play(1, matches ? 5 : 1, red);
            // One match of three is worth 60 at combo 1, so a gain of 360 reads as 6, and a miss
            // as 0.
            multipliers.Add((game.Level.Score - before) / (3 * 20));
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 6, 0, 1], multipliers);
    }

    [Fact]
    public void A_group_that_outlasts_its_first_bubble_still_pops_and_scores_whole()
    {
        using var game = TestGame.InLevel(FieldSketch.Of(30, (row, _) => row == 0 ? blue : red));

        game.Play(30, 6);

        Assert.Equal("B B B B B B B B B B B B", game.Field);
        // Rows 1 to 29 are red: 15 odd rows of 11, 14 even rows of 12, and the shot, 334 bubbles
        // and 6680 points.
        Assert.Equal((15 * 11 + 14 * 12 + 1) * 20, game.Level.Score);
        Assert.Equal(creatorBall.RestingHeight, creatorBall.Instance.Meshes.Position.Y);
    }

    [Fact]
    public void A_tall_field_rises_to_the_line_and_stands_still_under_a_shot()
    {
        using var game = TestGame.InLevel(FieldSketch.Of(20, (row, column) => row < 17 ? blue : column == 5 ? red : random));
        Assert.Equal(0.37f, game.Cell(19, 5).Position.Y, 0.001f);
        Assert.Equal(1, game.Game.App.Time.Scale);

        game.Loaded.initball(green);
        game.ShootAt(17, 9);
        game.Cell(19, 5).Busy!.DestroySingle();
        game.Cell(18, 5).Busy!.DestroySingle();
        game.RunUntilSettled();
        // With rows 19 and 18 emptied, row 17 is the lowest and has come to the same line.
        Assert.Equal(0.37f, game.Cell(17, 5).Position.Y, 0.001f);

        var (height, shot) = (creatorBall.Instance.Meshes.Position.Y, game.Loaded);
        game.Cell(17, 5).Busy!.DestroySingle();
        game.Cell(17, 9).Busy!.DestroySingle();
        shot.initball(green);
        // The lowest row has just been emptied, so the field is due to move; its height must not
        // change until the shot is in.
        creatorBall.Instance.MoveLevelDown();
        game.Game.ShootAt(new Vector2(3.5f, -2.2f));
        game.Game.RunUntil(() => shot.InField);

        Assert.Equal(height, creatorBall.Instance.Meshes.Position.Y);
        game.RunUntilSettled();
        Assert.True(shot.InField);
    }

    [Fact]
    public void A_colour_that_has_left_the_field_leaves_the_queue_but_items_stay()
    {
        using var game = TestGame.InLevel("V V V V V R R V V V V V");
        game.Queue[1].initball(red);
        game.Queue[2].SetBoost(BoostType.RainBow);

        game.Play(1, 5);

        // The first bubble has been fired, so the former second and third lead the queue. Red has
        // left the field and only violet remains to replace it.
        Assert.Equal([violet, rainbow], game.Queue.Take(2).Select(bubble => bubble.maincolor));
    }
}
