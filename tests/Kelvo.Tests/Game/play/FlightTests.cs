using static Kelvo.Game.BallColor;

namespace Kelvo.Tests;

public class FlightTests
{
    private const string Top = "B G Y B G Y B G Y B G Y";

    /// <summary>A column that hangs to row 6 and leans away up to the left, so that a thin line could slip past its foot.</summary>
    private const string Column = """
        B B B B B B B B B B B B
         . . G . . . . . . . .
        . . . G . . . . . . . .
         . . . G . . . . . . .
        . . . . G . . . . . . .
         . . . . G . . . . . .
        . . . . . G . . . . . .
        """;

    /// <summary>How near the guide's last dot must be to the centre of the cell where the shot lands.</summary>
    private const float WithinACell = 2 * ball.Radius;

    /// <summary>Where the centre of a bubble turns at the right wall.</summary>
    private const float Bank = 3.58f - AimRays.Reach;

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.33f, false)]
    [InlineData(0.55f, false)]
    [InlineData(-0.45f, false)]
    [InlineData(0, true)]
    [InlineData(0.4f, true)]
    [InlineData(-0.5f, true)]
    public void A_shot_that_grazes_a_bubble_stops_at_it_where_the_guide_ends(float aside, bool banked)
    {
        // The ordinary guide's bounced leg falls short of the foot; the longer one reaches it.
        using var game = TestGame.InLevel(Column);
        if (banked)
            game.UseBooster(BoostType.ShowMoreWay);
        var foot = game.Cell(6, 5);
        var launcher = HowToDrawLine.Instance.drawLine.Node.Position;

        // A bank shot aims at the foot's mirror image in the right wall.
        var mirrored = banked ? foot.Position with { X = 2 * Bank - foot.Position.X } : foot.Position;
        var (shot, fromGuide) = Follow(game, launcher + Passing(mirrored - launcher, banked ? -aside : aside), out _);

        Assert.True(shot.InField);
        Assert.Contains(foot, shot.mesh!.Neighbours);
        Assert.InRange(fromGuide!.Value, 0, WithinACell);
    }

    [Theory]
    [InlineData(false, 4, false)]
    [InlineData(true, 15, true)]
    public void The_bounced_leg_marks_the_stop_only_where_its_dots_reach_it(bool longerGuide, int bouncedDots, bool marked)
    {
        // A bank shot off the right wall into the far left of the top row.
        using var game = TestGame.InLevel(Top);
        if (longerGuide)
            game.UseBooster(BoostType.ShowMoreWay);
        var target = game.Cell(1, 1).Position;

        var (shot, fromGuide) = Follow(game, target with { X = 2 * Bank - target.X }, out var bounced);

        Assert.Equal((bouncedDots, marked), (bounced, fromGuide is not null));
        Assert.True(shot.InField && shot.mesh!.Row <= 1);
        if (marked)
            Assert.InRange(fromGuide!.Value, 0, WithinACell);
    }

    [Theory]
    [InlineData(". . . . . . . . . . . B", 32, false)]
    [InlineData(". . . . . . . . . . . B", 32, true)]
    [InlineData("B B B B B B B B B B B B", 90, false)]
    public void No_dot_is_set_apart_where_the_shot_goes_on(string field, float degrees, bool longerGuide)
    {
        // Far from the launcher, a flat bank crosses to the other wall, where the guide ends; straight up, the guide runs
        // out in mid-air.
        using var game = TestGame.InLevel(field);
        if (longerGuide)
            game.UseBooster(BoostType.ShowMoreWay);
        TestGame.LiftField(12);
        var launcher = HowToDrawLine.Instance.drawLine.Node.Position;

        var (_, fromGuide) = Follow(game, launcher + Maths.Direction(degrees), out _);

        Assert.Null(fromGuide);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wherever_the_guide_ends_the_shot_stops_there(bool longerGuide)
    {
        var random = new Random(3);
        for (var seed = 0; seed < 6; seed++)
        {
            using var game = TestGame.InLevel(RandomPlayTests.Ragged(random, () => blue + random.Next(6)), seed: seed);
            if (longerGuide)
                game.UseBooster(BoostType.ShowMoreWay);
            for (var i = 0; i < 6; i++)
            {
                var launcher = HowToDrawLine.Instance.drawLine.Node.Position;
                var (shot, fromGuide) = Follow(game, launcher + Maths.Direction(random.Between(40, 140)), out _);
                if (shot.mesh is not null && fromGuide is not null)
                    Assert.True(fromGuide < WithinACell, $"seed {seed}, shot {i}: {fromGuide} at {shot.mesh.Row}, {shot.mesh.Column}");
            }
        }
    }

    [Fact]
    public void A_flight_stops_at_a_bubble_that_appears_in_its_way_and_spends_one_move()
    {
        using var game = TestGame.InLevel(Top);
        var shot = game.Loaded;
        game.ShootAt(1, 5);

        var newcomer = creatorBall.Instance.createBall(game.Cell(1, 5), violet);
        StopsTouching(game, shot, newcomer);

        Assert.Equal((2, 29), (shot.mesh!.Row, game.Moves));
    }

    [Theory]
    [InlineData(false, " . . . . . R . . . . .", 1)]
    [InlineData(true, " . . . . . R . . . . .", 1)]
    [InlineData(false, " . . . . B reaction_0 . . . . .\n. . . . . R . . . . . .", -1)]
    public void A_shot_whose_stop_goes_in_its_flight_flies_on_to_what_is_there(bool pops, string below, int landsInRow)
    {
        // Quick play: the bubble aimed at falls or pops away while the shot flies. The shot goes on along its way, and
        // lands at the top row; or a bumper turns it down, and it leaves by the floor.
        using var game = TestGame.InLevel(Top + "\n" + below);
        var (shot, aimedAt) = (game.Loaded, below.Contains('B') ? game.Cell(2, 5) : game.Cell(1, 5));
        var stop = aimedAt.Busy!;
        game.Game.ShootAt(stop.Position with { X = HowToDrawLine.Instance.drawLine.Node.Position.X });
        game.Game.Step(3);
        Assert.True(shot.setTarget);

        if (pops)
            stop.DestroySingle();
        else
            stop.StartFall();
        game.RunUntilSettled();

        Assert.Equal(29, game.Moves);
        Assert.Equal(landsInRow, shot.InField ? shot.mesh!.Row : -1);
        Assert.Equal(landsInRow < 0, shot.Destroyed);
    }

    [Fact]
    public void A_split_bubble_stops_at_a_bubble_that_appears_in_its_way()
    {
        using var game = TestGame.InLevel(Top);
        var launcher = HowToDrawLine.Instance.drawLine.Node.Position;
        var splits = game.SplitShot(80);
        game.Game.Step();
        var left = splits.MinBy(split => split.Position.X)!;

        // In the second row, across the way of the split bubble that leans left.
        var way = (left.Position - launcher).Unit();
        var crossing = creatorBall.Instance.CellsBetween(-0.5f, 0)
            .MinBy(cell => Math.Abs(way.X * (cell.Position - launcher).Y - way.Y * (cell.Position - launcher).X))!;
        StopsTouching(game, left, creatorBall.Instance.createBall(crossing, violet));
    }

    [Theory]
    [InlineData("B B B . . . . . . B B B", 0, "hit_wall")]
    [InlineData(Top, 30, "hit_wall ObstacleCollide")]
    [InlineData("B B B B B B B B B B B B\n . . . . reaction_0 . . . . . .", 0, "ObstacleCollide")]
    public void What_a_flight_touches_sounds(string field, float bankDegrees, string sounds)
    {
        using var game = TestGame.InLevel(field);
        HashSet<string> heard = [];
        game.Game.App.Mixer.Played += sound => heard.Add(sound.Name.Split('/')[^1]);
        var launcher = HowToDrawLine.Instance.drawLine.Node.Position;

        // Up the middle; off the right wall; or at the bumper's side.
        var aim = bankDegrees > 0 ? Maths.Direction(bankDegrees)
            : field.Contains("reaction") ? Passing(game.Cell(1, 4).Position - launcher, 0.45f)
            : Vector2.UnitY;
        game.Game.ShootAt(launcher + aim);
        game.RunUntilSettled();

        Assert.Superset(sounds.Split(' ').ToHashSet(), heard);
    }

    [Fact]
    public void Split_bubbles_sound_at_the_bumpers_that_they_bounce_off()
    {
        using var game = TestGame.InLevel("B B B B B B B B B B B B\n" + string.Concat(Enumerable.Repeat(" reaction_0", 11)));
        List<string> heard = [];
        game.Game.App.Mixer.Played += sound => heard.Add(sound.Name.Split('/')[^1]);
        Assert.Equal(2, game.SplitShot(90).Count);
        game.RunUntilSettled();

        // Each of the three bubbles turns at a bumper first; a wall sounds both.
        Assert.Equal(3, heard.Count(name => name == "ObstacleCollide") - heard.Count(name => name == "hit_wall"));
    }

    [Fact]
    public void The_twentieth_touch_removes_the_bubble_and_the_move_is_spent()
    {
        using var game = TestGame.InLevel(Top);
        var shot = game.Loaded;
        var walls = 0;
        game.Game.App.Mixer.Played += sound => walls += sound.Name.EndsWith("hit_wall") ? 1 : 0;

        // So high a field that a flat shot bounces a dozen times on its way.
        TestGame.LiftField(40);
        game.Game.ShootAt(HowToDrawLine.Instance.drawLine.Node.Position + Maths.Direction(25));
        game.RunUntilSettled();

        // Each bounce touches a wall and the strip before it.
        Assert.Equal((true, false, 10, 29), (shot.Destroyed, shot.InField, walls, game.Moves));
    }

    /// <summary>Holds an aim, then lets go. Answers the shot and how far from the centre of its cell the guide's stop, the
    /// dot that stays still while the others crawl, was shown; none when no dot stood still. Also counts the dots shown on
    /// the bounced leg.</summary>
    private static (ball Shot, float? FromGuide) Follow(TestGame game, Vector2 aim, out int bounced)
    {
        var (shot, field) = (game.Loaded, creatorBall.Instance.Meshes);
        var dots = HowToDrawLine.Instance.drawLine.Node.Children;
        game.Game.PressAt(game.Game.PointerFor(aim));
        game.Game.Step(16);
        var before = dots.Select(dot => dot.Position).ToList();
        game.Game.Step();
        var stop = dots.Where((dot, i) => dot.IsShown && dot.Position == before[i]).Select(dot => dot.Position - field.Position)
            .ToList();
        bounced = dots.Skip(dots.Count() / 2).Count(dot => dot.IsShown);
        Assert.True(stop.Count <= 1);

        game.Game.Release();
        game.RunUntilSettled();
        return (shot, stop.Count == 0 ? null : Vector2.Distance(stop[0], shot.Position - field.Position));
    }

    /// <summary>Follows a flight to its stop, which must be against the newcomer, and the bubble into a cell beside it.</summary>
    private static void StopsTouching(TestGame game, ball flying, ball newcomer)
    {
        game.Game.RunUntil(() => !flying.setTarget);
        Assert.InRange(Vector2.Distance(flying.Position, newcomer.Position), 2 * ball.Radius - 0.01f, 2 * AimRays.Reach);
        game.RunUntilSettled();
        Assert.Contains(newcomer.mesh!, flying.mesh!.Neighbours);
    }

    /// <summary>A direction turned off another so that a line along it passes some way to the right of that one's end.</summary>
    private static Vector2 Passing(Vector2 towards, float aside) =>
        towards.Unit().Turned(-float.RadiansToDegrees(MathF.Asin(aside / towards.Length())));
}
