/*
 * Plays sketched levels in a headless game and checks effects, what bubbles hold and how chains
 * are turned. InLevel swaps the level source's reader before it enters the level, so the sketch is
 * what loads; the tests then read the outcome from static state such as mainscript.Instance and
 * LevelData, which is why they call InLevel first.
 */
namespace Kelvo.Tests;

public class EffectTests
{
    [Fact]
    public void Every_effect_has_its_sound_on_file_and_leaves_nothing_behind()
    {
        using var game = InLevel("B B B");
        var level = mainscript.Instance;
        var effects = level.CanvasScore;

        for (var id = 0; id < EffectIds.Count; id++)
            level.explode(id, Vector2.Zero, limitsound: false);
        Assert.All(effects.AllBelow<OwnSound>(), sound => Assert.True(File.Exists(Content.PathOf(sound.Clip.Name + ".ogg"))));
        // The runs double from 0.15 to 4.8, 9.45 in all, with a frame drawn after each, so effects
        // are drawn both young and old.
        for (var i = 0; i < 6; i++)
        {
            game.Run(0.15f * (1 << i));
            game.Capture().Dispose();
        }

        Assert.DoesNotContain(effects.Children, effect => effect.IsShown);
    }

    [Theory]
    [InlineData("R R R R R R R R R R R R\n. . . . . red_plus", 2, false)]
    [InlineData("R R R R R R R R R R R R\n. . . . . red_sub", -2, false)]
    [InlineData("R R R R R R R R R R R R\ngreeb_plus", 2, false)]
    [InlineData("R R R R R R R R R R R R\npink_sub", -2, false)]
    [InlineData("R R R R R R R R R R R R\nholo_green", 0, true)]
    public void A_bubble_gives_up_what_it_holds_whether_it_pops_or_falls(string rows, int moves, bool fillsGreen)
    {
        using var game = InLevel("B B B B B B B B B B B B\nB B B B B B B B B B B\n" + rows);
        var before = LevelData.LimitAmount;

        game.ShootAt(new Vector2(0, 4));
        game.Run(5);

        // The shot itself costs one move: from 20, a plus of 2 leaves 20 - 1 + 2 = 21 and a sub
        // leaves 17.
        Assert.Equal(before - 1 + moves, LevelData.LimitAmount);
        Assert.Equal(fillsGreen, mainscript.Instance.itemfree[1] >= 1);
    }

    [Fact]
    public void A_chain_is_drawn_along_its_direction()
    {
        using var game = InLevel("blue_chain_0 blue_chain_1 blue_lock_2 R");

        // Sorted from left to right to match the sketch, and rounded because rotations are floats.
        var angles = mainscript.Instance.FieldBubbles.OrderBy(bubble => bubble.Node.Position.X)
            .Select(bubble => MathF.Round(bubble.Node.Children[0].Rotation));

        Assert.Equal([0, 60, 120, 0], angles);
    }

    private static HeadlessGame InLevel(string field)
    {
        var game = new HeadlessGame(Saves.Won(13));
        // The reader ignores the level number it is asked for; the first ball is red to match the
        // red row of the sketches.
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(field, ("FirstColor", (int)BallColor.red));
        game.EnterLevel(14);
        return game;
    }
}
