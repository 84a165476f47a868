/*
 * Plays many random shots from fixed seeds, so that a failure can be repeated. One test counts
 * bubbles lost on ordinary fields; the other mixes kinds, boosters, swaps and shots without
 * waiting, and requires the game to end. Ragged builds their starting fields and AnyAim picks
 * directions, both drawing from the test's own Random, so adding or reordering a draw changes all
 * later play for that seed.
 */
using Xunit.Abstractions;

namespace Kelvo.Tests;

public class RandomPlayTests(ITestOutputHelper output)
{
    [Fact]
    public void Under_one_random_shot_in_a_hundred_loses_its_bubble()
    {
        const int fields = 40, shotsEach = 25;
        var lost = 0;
        for (var seed = 0; seed < fields; seed++)
        {
            var random = new Random(seed);
            using var game = TestGame.InLevel(Ragged(random, () => BallColor.blue + random.Next(6)), seed: seed);
            for (var i = 0; i < shotsEach; i++)
            {
                var shot = game.Loaded;
                game.Game.ShootAt(AnyAim(random));
                Assert.True(shot.setTarget);
                game.RunUntilSettled();
                // A bubble that popped in a match is also out of the field, but then the combo is
                // above zero; only the others count as lost.
                if (!shot.InField && game.Level.ComboCount == 0)
                    lost++;
            }
        }

        output.WriteLine($"{lost} of {fields * shotsEach} shots lost their bubble.");
        // 40 fields of 25 shots make 1000, so at most 9 may be lost.
        Assert.InRange(lost, 0, fields * shotsEach / 100 - 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Hasty_play_with_every_kind_and_item_leaves_a_sound_field_and_comes_to_an_end(int seed)
    {
        var random = new Random(seed);
        // Two times in three the kind is one of the first four, otherwise any from 1 to
        // BallKinds.Count. The upper bound of Next is exclusive, hence the added 1. Die, rainbow
        // and dragon are exchanged for dust.
        BallColor AnyKind() => (BallColor)random.Next(1, 1 + (random.Next(3) == 0 ? BallKinds.Count : 4)) is var kind
            && kind is BallColor.die or BallColor.rainbow or BallColor.dragon ? BallColor.dust : kind;
        using var test = TestGame.InLevel(Ragged(random, AnyKind), level: 600, moves: 40, target: 999, seed: seed);
        var game = test.Game;

        for (var turn = 0; test.State != GameState.GameOver; turn++)
        {
            // Turns a game that never ends into a failure instead of an endless loop.
            Assert.InRange(turn, 0, 1000);
            if (random.Next(3) == 0 && test.State == GameState.Playing)
                Meddle(test, random);
            game.ShootAt(AnyAim(random));
            if (random.Next(5) == 0)
                test.RunUntilSettled();
            else
                game.Step(random.Next(70));
        }

        test.RunUntilSettled();
        Assert.Empty(test.Queue);
    }

    private static void Meddle(TestGame game, Random random)
    {
        // Of eight equal draws one is a rainbow or dragon, one the three-ball booster, three a
        // swap and three a set of lanterns.
        switch (random.Next(8))
        {
            case 0:
                game.UseBooster(random.Next(4) == 0 ? BoostType.Dragon : BoostType.RainBow);
                break;
            case 1:
                game.UseBooster(BoostType.ThreeBallShow);
                break;
            case 2 or 3 or 4:
                game.Game.Click("Change");
                break;
            default:
                // Each letter is kept one time in three, so the set can be empty.
                game.FireSlots(string.Concat("rgby".Where(_ => random.Next(3) == 0)));
                break;
        }
    }

    /// <summary>A point in any direction from the launcher in which it can shoot.</summary>
    private static Vector2 AnyAim(Random random) =>
        HowToDrawLine.Instance.Node.Position + Maths.Direction(random.Between(21, 159));

    /// <summary>A field with holes and a ragged lower edge, all of which hangs from its full top row.</summary>
    internal static string Ragged(Random random, Func<BallColor> anyKind)
    {
        HashSet<(int Row, int Column)> filled = [];
        return FieldSketch.Of(random.Next(6, 30), (row, column) =>
        {
            // Odd rows sit half a cell to the right: cell (2, 3) hangs from (1, 3) or (1, 2), and
            // cell (1, 3) from (0, 3) or (0, 4). The rows must be asked for from the top down, as
            // filled knows only the cells visited so far.
            var held = filled.Contains((row - 1, column)) || filled.Contains((row - 1, column + (row % 2 == 0 ? -1 : 1)));
            // Outside the top row a held cell is filled four times in five. Add returns true for a
            // new cell, so it records the cell as part of the condition.
            return (row == 0 || (held && random.Next(5) > 0)) && filled.Add((row, column)) ? anyKind() : BallColor.random;
        });
    }
}
