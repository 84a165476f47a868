/*
 * Drives the launcher with simulated pointer input and checks aiming, the swap arrows, the queue
 * of waiting bubbles and the count of moves. TestGame offers whole steps such as Play and ShootAt,
 * while game.Game and its App.Input give presses, moves, releases and single frames for tests that
 * depend on timing. A released shot leaves only on a frame whose number divides by five, so some
 * tests first wait for a chosen remainder. Play and RunUntilSettled are used where the timing
 * within a shot doesn't matter.
 */
using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

public class LauncherTests
{
    /// <summary>
    /// No two neighbours share a colour, so a bubble that lands under two of them matches at most
    /// one.
    /// </summary>
    private const string Top = "B G Y B G Y B G Y B G Y";

    [Fact]
    public void A_bank_shot_lands_where_its_guide_ends()
    {
        using var game = TestGame.InLevel(Top);
        var shot = game.Loaded;
        var target = game.Cell(1, 2).Position;

        // The target's mirror image in the line where the centre of a bubble turns at the right wall.
        game.Game.ShootAt(target with { X = 2 * (3.58f - AimRays.Reach) - target.X });
        game.RunUntilSettled();

        Assert.Same(game.Cell(1, 2), shot.mesh);
    }

    /// <summary>
    /// Both ends of a drag count. The second row starts at the origin, where other tests do fire,
    /// but releases too low; the third releases at the origin but starts on a control.
    /// </summary>
    [Theory]
    [InlineData(0, -2.5f, 0, -2.5f)]
    [InlineData(0, 0, 0, -3)]
    [InlineData(-1.32f, -3.55f, 0, 0)]
    public void A_press_on_a_control_or_a_release_outside_the_band_fires_nothing(float x, float y, float toX, float toY)
    {
        using var game = TestGame.InLevel(Top);

        game.Game.Drag(new Vector2(x, y), new Vector2(toX, toY));
        game.Game.Run(2);

        Assert.Equal((Top, 30), (game.Field, game.Moves));
    }

    [Fact]
    public void A_mouse_aims_and_shoots_at_the_ceiling_above_the_top_row()
    {
        // The gap in the middle of the top row lets the shot pass between the bubbles to the
        // ceiling and settle in row 0.
        using var game = TestGame.InLevel("B G Y . . . . . . B G Y");
        var (shot, dots) = (game.Loaded, HowToDrawLine.Instance.drawLine.Node.Children);
        var above = new Vector2(0.1f, game.Cell(0, 5).Position.Y + 0.6f);

        game.Game.PressAt(Vector2.Zero);
        game.Game.MoveTo(above);
        // ToList fixes the positions now. A lazy query would be read only in the assertion, after
        // the dots have moved, and would compare them with themselves.
        var shown = dots.Where(dot => dot.IsShown).Select(dot => dot.Position).ToList();
        game.Game.MoveTo(above + Vector2.UnitX);
        Assert.NotEqual(shown, dots.Where(dot => dot.IsShown).Select(dot => dot.Position));
        game.Game.Release();
        game.RunUntilSettled();

        Assert.Equal((0, 29), (shot.mesh?.Row, game.Moves));
    }

    [Fact]
    public void A_press_made_during_a_flight_shows_the_guide_but_fires_nothing()
    {
        using var game = TestGame.InLevel(Top);
        game.ShootAt(1, 1);

        game.Game.PressAt(Vector2.Zero);
        game.Game.Run(2);
        Assert.Contains(HowToDrawLine.Instance.drawLine.Node.Children, dot => dot.IsShown);
        game.Game.Release();
        game.Game.Run(2);

        // Only the first shot was paid for: 30 - 1 = 29.
        Assert.Equal(29, game.Moves);
    }

    [Fact]
    public void The_last_move_is_counted_at_the_release_and_comes_back_when_the_shot_is_refused()
    {
        using var game = TestGame.InLevel(Top, moves: 1);
        // Starting from remainder 3 puts the release just after a multiple of five, which leaves a
        // few frames between the release and the shot's departure.
        game.Game.RunUntil(() => game.Game.App.Time.Frame % 5 == 3);

        game.Game.ClickAt(Vector2.Zero);
        Assert.Equal(0, game.Moves);
        // Set while the shot is still waiting to leave. The state refuses it, and the move that
        // was already taken, the last one, has to be given back along with its bubble.
        GamePlay.GameStatus = GameState.WaitAfterClose;
        game.Game.Run(4);

        Assert.Equal((1, GameState.Playing, 1), (game.Moves, game.State, game.Queue.Count));
    }

    [Fact]
    public void A_swap_exchanges_two_bubbles_and_after_the_booster_turns_all_three()
    {
        using var game = TestGame.InLevel(Top);
        var queue = game.Queue;

        game.Game.Click("Change");
        game.RunUntilSettled();
        // The queue read at the start keeps its old order, so positions can be compared by index.
        // The third bubble stays in place until the booster has been used.
        Assert.Equal([queue[1], queue[0], queue[2]], game.Queue);

        game.UseBooster(BoostType.ThreeBallShow);
        game.Game.Click("Change");
        game.RunUntilSettled();
        // A turn moves the front bubble to the back: from 1, 0, 2 the order becomes 0, 2, 1.
        Assert.Equal([queue[0], queue[2], queue[1]], game.Queue);
    }

    /// <summary>
    /// An even number of taps restores the order and an odd number leaves the first two exchanged,
    /// so a tap that is lost or counted twice changes the result.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 5)]
    [InlineData(3, 9)]
    public void Each_quick_tap_on_the_swap_arrows_swaps_once(int taps, int framesApart)
    {
        using var game = TestGame.InLevel(Top);
        var queue = game.Queue;
        var input = game.Game.App.Input;
        for (var tap = 0; tap < taps; tap++)
        {
            // Pressed and released within one frame, as a quick click often is.
            input.MoveTo(game.Game.Find("Change").Get<ChangeBoost>().Centre);
            input.Press();
            input.Release();
            // At least three frames pass between taps, so with framesApart at 0 the next tap comes
            // three frames after the last.
            game.Game.Step(framesApart + 3);
        }
        game.Game.Run(1);

        Assert.Equal(taps % 2 == 0 ? queue : [queue[1], queue[0], queue[2]], game.Queue);
    }

    [Fact]
    public void A_shot_released_while_a_swap_runs_fires_the_swapped_bubble()
    {
        using var game = TestGame.InLevel(Top);
        var (next, input) = (game.Queue[1], game.Game.App.Input);
        var moves = game.Moves;

        // A quick click on the arrows and, straight after it, one on the field: all within a few frames.
        input.MoveTo(game.Game.Find("Change").Get<ChangeBoost>().Centre);
        input.Press();
        input.Release();
        input.MoveTo(game.Game.PointerFor(game.Cell(1, 1).Position));
        input.Press();
        input.Release();
        game.Game.Step(8);
        // Confirms that the swap is still running although the field has already been clicked;
        // without this the test could pass on a shot made after the swap.
        Assert.True(mainscript.Instance.waitForAnim);
        game.Game.Run(0.5f);
        game.RunUntilSettled();

        Assert.Equal(moves - 1, game.Moves);
        // The bubble that stood second has gone, so the shot waited for the swap and took the new
        // front bubble.
        Assert.DoesNotContain(next, game.Queue);
    }

    [Fact]
    public void A_swap_refused_while_a_shot_settles_is_heard_and_seen()
    {
        using var game = TestGame.InLevel(Top);
        List<Sound> heard = [];
        game.Game.App.Mixer.Played += heard.Add;
        var next = game.Queue[1];
        game.ShootAt(1, 1);
        var arrows = game.Game.Find("Change");

        game.Game.Click("Change");
        // Read straight after the click, because the arrows have turned back to 0 by the end of
        // the test.
        var turned = arrows.Rotation;
        game.RunUntilSettled();
        game.Game.Run(1);

        Assert.Contains(SoundBase.Error, heard);
        Assert.NotEqual(0, turned);
        // The bubble that was next is loaded in its normal turn, which shows that the refused swap
        // wasn't carried out later.
        Assert.Equal((next, 0f), (game.Loaded, arrows.Rotation));
    }

    /// <summary>
    /// The shot costs one move, then a plus adds two and a sub takes two, never below zero. So 1
    /// with a plus gives 1 - 1 + 2 = 2, and 2 with a sub gives 0 rather than -1. No result exceeds
    /// three, so moves and queue length must agree.
    /// </summary>
    [Theory]
    [InlineData(red, 3, 2)]
    [InlineData(red_plus, 1, 2)]
    [InlineData(red_plus, 2, 3)]
    [InlineData(red_sub, 4, 1)]
    [InlineData(red_sub, 2, 0)]
    public void The_queue_holds_a_bubble_for_each_of_the_last_moves(BallColor popped, int moves, int left)
    {
        using var game = TestGame.InLevel($"B B B B B R {popped} B B B B B", moves: moves);

        game.Play(1, 5);
        game.Game.Run(1);

        Assert.Equal((left, left), (game.Moves, game.Queue.Count));
    }

    [Fact]
    public void A_move_that_is_added_to_a_full_queue_replaces_no_bubble()
    {
        using var game = TestGame.InLevel(Top, moves: 3);
        var queue = game.Queue;

        GamePlay.Instance.addfree1ball();
        game.RunUntilSettled();

        Assert.Equal(queue, game.Queue);
        // Three balls below the level's node show that no fourth was created, which comparing the
        // queue alone could miss.
        Assert.Equal((4, 3), (game.Moves, game.Level.Node.AllBelow<ball>().Count()));
    }

    [Fact]
    public void A_long_shot_is_not_taken_for_one_that_touches_nothing()
    {
        var (game, shot) = LongShot();
        using var _ = game;
        game.Play(1, 5);

        Assert.True(shot.InField);
    }

    [Fact]
    public void A_long_shot_that_lands_touching_nothing_is_removed_once_it_has_landed()
    {
        var (game, shot) = LongShot();
        using var _ = game;
        game.ShootAt(1, 5);

        // What it stops at pops at once, so that its cell touches nothing.
        game.Game.RunUntil(() => !shot.setTarget);
        foreach (var bubble in game.Level.FieldBubbles.Where(bubble => Vector2.Distance(bubble.Position, shot.Position) < 1))
            bubble.DestroySingle();
        game.Game.RunUntil(() => shot.InField || shot.Destroyed);
        game.RunUntilSettled();

        // The shot keeps the row 1 cell it landed in although it was destroyed, which tells a
        // removal after landing from one in mid-flight.
        Assert.Equal((true, 1, 29), (shot.Destroyed, shot.mesh?.Row, game.Moves));
    }

    /// <summary>A level whose field is lifted so far that a flight outlasts the wait before the touch-nothing check.</summary>
    private static (TestGame Game, ball Shot) LongShot()
    {
        var game = TestGame.InLevel(Top);
        // Taken before the shot, since Loaded gives another bubble once this one has gone. The
        // caller has to dispose the game.
        var shot = game.Loaded;
        TestGame.LiftField(12);
        return (game, shot);
    }

    [Fact]
    public void A_shot_leaves_on_the_first_frame_whose_number_is_a_multiple_of_five()
    {
        using var game = TestGame.InLevel(Top);
        var shot = game.Loaded;

        // Pressing takes two frames, so the release falls on a frame whose number leaves 1 over.
        game.Game.RunUntil(() => game.Game.App.Time.Frame % 5 == 3);
        game.Game.ClickAt(game.Game.PointerFor(game.Cell(1, 5).Position));
        List<bool> flying = [];
        for (var frame = 0; frame < 5; frame++)
        {
            // Sampled before the step, so the first entry is the frame of the release. The
            // remainders run 1, 2, 3, 4, 0, and only the fifth finds the bubble in flight.
            flying.Add(shot.setTarget);
            game.Game.Step();
        }

        Assert.Equal([false, false, false, false, true], flying);
    }

    [Fact]
    public void A_pickup_that_arrives_during_a_pause_still_counts()
    {
        using var game = TestGame.InLevel("B B B B B R red_plus B B B B B", moves: 1);
        game.ShootAt(1, 5);
        game.Game.Run(1);

        // This call leads to the pause page while the shot's effects are still arriving. The count
        // must still reach 1 - 1 + 2 = 2.
        game.Game.App.SetPaused(false);
        game.Game.Run(5);
        Assert.Equal((Pages.Pause, 2), (game.Page, game.Moves));

        popupcontroller.instance.PreviousPage();
        game.Game.RunUntil(() => game.Game.CanShoot);
    }

    [Fact]
    public void Level_four_opens_with_its_four_scripted_colours()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        // Read is replaced before the level is entered, so that level 4 comes from this sketch.
        // Its FirstColor, violet, is due only after the four scripted colours.
        LevelSource.Current.Read = _ => FieldSketch.ToLevel("B G Y R V B G Y R V B G", ("FirstColor", (int)violet));
        game.EnterLevel(4);
        List<BallColor> colours = [];

        foreach (var x in (float[])[-3, -1.5f, 0, 1.5f, 3])
        {
            // The colour is read before the shot, while the bubble is still in the catapult.
            colours.Add(mainscript.Instance.boxCatapult.Busy!.maincolor);
            game.ShootAt(new Vector2(x, 5));
            game.RunUntilSettled();
        }

        Assert.Equal([red, blue, green, yellow, violet], colours);
    }

    [Fact]
    public void Waiting_and_aiming_allocate_nothing()
    {
        using var game = TestGame.InLevel("B g Y B G y B G Y b G Y");
        long Sweep()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Game.Run(6);
            game.Game.PressAt(Vector2.Zero);
            for (var x = -3f; x < 3; x += 0.05f)
                game.Game.MoveTo(new Vector2(x, -1));
            // A release this low fires nothing, so repeated sweeps use up neither moves nor
            // bubbles.
            game.Game.MoveTo(new Vector2(0, -3));
            game.Game.Release();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The wait and one discarded sweep get first-use allocations out of the way before
        // measuring. A sweep makes about 120 pointer moves, so even a 24-byte object for each
        // would come to some 2,900 bytes and break the limit of 1000.
        game.Game.Run(12);
        Sweep();

        // The release plans one shot. Something that happens once, such as a first use on a busy machine, may fall into any
        // one sweep; what every sweep allocates is a leak.
        Assert.InRange(Enumerable.Range(0, 3).Min(_ => Sweep()), 0, 1000);
    }
}
