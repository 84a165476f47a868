/*
 * Measures the aiming guide and the launcher over a range of levels and prints the sums. Run reads
 * the level plans and plays each in three games of its own: Settled with either guide, then Quick.
 * Each game starts in Start, which also makes the bot that deals with whatever is not a plain
 * shot. The methods reach the launcher, the guide and the popups through the game's static
 * instances, so those exist only once Start has loaded a level. Every shot adds to an immutable
 * Tally, and the tallies are summed with + for the report.
 */
using System.CommandLine;

namespace Kelvo.Tools;

/// <summary>
/// ./tool shots: random shots on every level, to see that the guide tells the truth and that no shot is lost.
/// </summary>
/// <remarks>
/// In settled play each aim is held, its guide read as a player sees it (a dot that stays still is the stop that it
/// marks), and the shot followed to its cell; once with the ordinary guide and once with the longer one. In quick play
/// every shot leaves as soon as the launcher is ready, while the last one's bubbles may still pop and fall.
/// </remarks>
public static class ShotsCommand
{
    /// <summary>
    /// Dots from index 20 on are taken for the path after a bounce, so one of them being shown
    /// makes the aim count as banked.
    /// </summary>
    private const int DotsPerLeg = 20;
    private const int HoldFrames = 16;
    private const float LowestAngle = 20, HighestAngle = 160;
    /// <summary>
    /// Replaces the level's own allowance, and leaves room for the default 17 aims or 25 quick
    /// shots.
    /// </summary>
    private const int Moves = 99;

    /// <summary>A bubble that ends this low has left by the floor.</summary>
    private const float FloorHeight = -6.5f;

    public static Command Create()
    {
        var aims = Work.CountOption("--aims", "Aims in settled play on each level, with each guide.", 17);
        var quick = Work.CountOption("--quick", "Quick shots on each level.", 25);
        var range = new Option<int>("--last") { Description = "The last level to play.", DefaultValueFactory = _ => Curriculum.LastLevel };
        var command = new Command("shots", "Fires random shots on every level: what the guide shows, and where they land.")
        {
            aims, quick, range,
        };
        command.SetAction(given => Run(given.GetValue(range), given.GetValue(aims), given.GetValue(quick)));
        return command;
    }

    private static int Run(int last, int aims, int quick)
    {
        // A --last beyond the curriculum is cut down to its last level.
        var levels = Enumerable.Range(1, Math.Min(last, Curriculum.LastLevel)).Select(LevelFolder.Source.Read).ToList();
        var tallies = Work.InParallel("Shooting", levels, level =>
            Settled(level, aims, longer: false) + Settled(level, aims, longer: true) + Quick(level, quick));
        // The empty tally is the starting value, so the sum holds even with no levels. The counts
        // are there to be read: the command returns 0 whatever they are.
        var all = tallies.Aggregate(new Tally(), (sum, one) => sum + one);
        Console.WriteLine(all.Report());
        return 0;
    }

    private static Tally Settled(LevelPlan level, int aims, bool longer)
    {
        var tally = new Tally();
        using var game = Start(level, out var bot);
        if (longer)
            HowToDrawLine.Instance.drawLine.ShowMoreWay();
        // Seeding by level gives both guides the same run of angles, so the nth aim with one can
        // be compared with the nth aim with the other.
        var random = new Random(level.Number);
        // The header has no step, because only real aims count. The loop also ends early when the
        // bot has no move left to offer.
        for (var aimed = 0; aimed < aims && bot.AwaitMove() is { } move;)
        {
            // Other moves, and all moves during a tutorial, are carried out as the bot wants them
            // and use up no aim.
            if (move is not Move.Shoot || GamePlay.GameStatus == GameState.Tutorial)
            {
                bot.Act(move);
                continue;
            }

            aimed++;
            // The bubble is kept now, since the launcher may hold another one by the time this one
            // has landed.
            var shot = mainscript.Instance.boxCatapult.Busy!;
            var dots = HowToDrawLine.Instance.drawLine.Node.Children;
            game.PressAt(game.PointerFor(Launcher + Maths.Direction(random.Between(LowestAngle, HighestAngle))));
            game.Step(HoldFrames);
            // Position and visibility are copied before one more frame is run, because the nodes
            // themselves change. A dot is still only if it was shown in both frames at exactly the
            // same place; one that has just appeared does not count.
            var before = dots.Select(dot => (dot.IsShown, dot.Position)).ToList();
            game.Step();
            var still = dots.Select((dot, i) => (Dot: dot, Index: i))
                .Where(one => one.Dot.IsShown && before[one.Index] == (true, one.Dot.Position)).ToList();
            var banked = dots.Skip(DotsPerLeg).Any(dot => dot.IsShown);
            game.Release();
            game.RunUntil(() => !HowToDrawLine.Instance.shooted);
            // A shot ends by taking a cell or by being destroyed. The newBall flag is what IsReady
            // asks of a bubble waiting in the launcher, so a bubble in that state ends the wait
            // too.
            game.RunUntil(() => shot.mesh is not null || shot.Destroyed || shot.newBall);
            // Only the first still dot is compared. Without such a dot, or when the shot took no
            // cell, there is nothing to compare and landedElsewhere is false.
            tally = tally.Count(longer, banked, still.Count > 0,
                landedElsewhere: still.Count > 0 && shot.mesh is { } cell && NearestCell(still[0].Dot.Position) != cell);
            game.RunUntilSettled();
        }

        return tally;
    }

    private static Tally Quick(LevelPlan level, int shots)
    {
        var (tally, random) = (new Tally(), new Random(level.Number));
        using var game = Start(level, out var bot);
        for (var fired = 0; fired < shots && !bot.IsOver;)
        {
            // The wait also ends on an open popup, which would otherwise keep IsReady false for
            // good. If none of the three comes about, the level's quick play stops with the shots
            // counted so far.
            if (!game.TryRunUntil(() => bot.IsOver || IsReady || popupcontroller.instance.currentPage != Pages.Default))
                break;
            if (bot.IsOver)
                break;
            // Something other than the launcher has the turn. The bot may press a button to clear
            // it; otherwise one frame passes and the state is looked at again, with no shot
            // counted.
            if (!IsReady)
            {
                if (bot.Think() is Move.Press press)
                    bot.Act(press);
                else
                    game.Step();
                continue;
            }

            // Both are read before the click: the bubble to follow it, the moves to tell
            // afterwards whether one was spent.
            var (shot, moves) = (mainscript.Instance.boxCatapult.Busy!, LevelData.LimitAmount);
            game.ClickAt(game.PointerFor(Launcher + Maths.Direction(random.Between(LowestAngle, HighestAngle))));
            game.RunUntil(() => !HowToDrawLine.Instance.shooted);
            // With no target, no cell and no destruction the click has launched nothing, so it is
            // not counted and the next angle is tried.
            if (!shot.setTarget && shot.mesh is null && !shot.Destroyed)
                continue;

            fired++;
            game.RunUntil(() => shot.mesh is not null || shot.Destroyed, 20);
            // Without a cell, a bubble at height -3 has vanished, while one at -7 has left by the
            // floor.
            var vanished = shot.mesh is null && shot.Position.Y > FloorHeight;
            if (vanished)
                Console.Error.WriteLine($"Level {level.Number}, quick shot {fired}: the bubble vanished at {shot.Position}.");
            game.Step(2);
            // A move is lost only along with its bubble: 60 moves before the click and 59 now add
            // one, while 60 and 60 add none.
            tally = tally.Fired(vanished, moveLost: vanished && LevelData.LimitAmount < moves);
        }

        return tally;
    }

    /// <summary>
    /// The property pattern is false when anything along the chain is null, so an empty launcher
    /// reads as not ready and does not throw.
    /// </summary>
    private static bool IsReady => GamePlay.GameStatus == GameState.Playing && popupcontroller.instance.currentPage == Pages.Default
        && !HowToDrawLine.Instance.shooted && mainscript.Instance is { newBall: null, touch: false, boxCatapult.Busy.newBall: true }
        && LevelData.LimitAmount > 0;

    private static Vector2 Launcher => HowToDrawLine.Instance.drawLine.Node.Position;

    /// <summary>
    /// The changed plan is a copy, as the same plan serves three games. The level source then
    /// answers any level number with this one file, so it must be set before LoadLevel. The caller
    /// disposes the game.
    /// </summary>
    private static HeadlessGame Start(LevelPlan level, out Bot bot)
    {
        var file = TmxFile.Write(level with { Moves = Moves });
        var game = new HeadlessGame(new HeadlessOptions
        {
            Seed = level.Number,
            Save = Saves.Won(0),
            Prepare = _ => LevelSource.Current.Read = _ => file,
        });
        game.LoadLevel(level.Number);
        bot = new Bot(game, level.Number);
        return game;
    }

    /// <summary>
    /// Only cells at heights within 1 of the point are asked for, which spares measuring the whole
    /// field.
    /// </summary>
    private static Box NearestCell(Vector2 point) =>
        creatorBall.Instance.CellsBetween(point.Y - 1, point.Y + 1).MinBy(cell => Vector2.Distance(cell.Position, point))!;

    /// <summary>The aims made with one guide.</summary>
    /// <param name="Still">Aims whose guide showed a dot that stayed still.</param>
    /// <param name="Elsewhere">Aims whose shot landed in another cell than that dot.</param>
    private sealed record GuideTally(int Aims, int Banked, int BankedStill, int BankedElsewhere, int Still, int Elsewhere)
    {
        public static readonly GuideTally None = new(0, 0, 0, 0, 0, 0);

        /// <summary>
        /// One aim becomes a tally of its own and is added on. A banked aim whose still dot was
        /// right adds 1 to Aims, Banked, BankedStill and Still, and 0 to the rest.
        /// </summary>
        public GuideTally Count(bool banked, bool still, bool elsewhere) => this + new GuideTally(
            1, Of(banked), Of(banked && still), Of(banked && elsewhere), Of(still), Of(elsewhere));

        public static GuideTally operator +(GuideTally a, GuideTally b) => new(
            a.Aims + b.Aims, a.Banked + b.Banked, a.BankedStill + b.BankedStill, a.BankedElsewhere + b.BankedElsewhere,
            a.Still + b.Still, a.Elsewhere + b.Elsewhere);

        /// <summary>
        /// BankedElsewhere is taken from BankedStill to get the dots that were right: with 40
        /// banked aims, 30 still dots and 6 landings elsewhere it reports 75.0% and 60.0%.
        /// </summary>
        public string Report(string name) =>
            $"{name}: {Aims} aims, {Banked} banked. A still dot on {Share(BankedStill, Banked)} of the banked aims, and in the "
            + $"cell where the shot landed on {Share(BankedStill - BankedElsewhere, Banked)}. Of all aims, {Share(Still, Aims)} "
            + $"showed a still dot, and {Elsewhere} ({Share(Elsewhere, Aims)}) landed in another cell than it.";
    }

    private sealed record Tally(GuideTally Ordinary, GuideTally Longer, int Quick = 0, int Vanished = 0, int MovesLost = 0)
    {
        public Tally()
            : this(GuideTally.None, GuideTally.None)
        {
        }

        public Tally Count(bool longer, bool banked, bool stop, bool landedElsewhere) => longer
            ? this with { Longer = Longer.Count(banked, stop, landedElsewhere) }
            : this with { Ordinary = Ordinary.Count(banked, stop, landedElsewhere) };

        /// <summary>
        /// MovesLost can't exceed Vanished, as Quick passes moveLost only with a vanished bubble;
        /// the report's "of them" relies on that.
        /// </summary>
        public Tally Fired(bool vanished, bool moveLost) =>
            this with { Quick = Quick + 1, Vanished = Vanished + Of(vanished), MovesLost = MovesLost + Of(moveLost) };

        public static Tally operator +(Tally a, Tally b) => new(
            a.Ordinary + b.Ordinary, a.Longer + b.Longer, a.Quick + b.Quick, a.Vanished + b.Vanished, a.MovesLost + b.MovesLost);

        public string Report() => string.Join('\n',
            Ordinary.Report("Ordinary guide"),
            Longer.Report("Longer guide"),
            $"Quick play: {Quick} shots; {Vanished} vanished ({Share(Vanished, Quick)}), {MovesLost} of them with their move.");
    }

    private static int Of(bool yes) => yes ? 1 : 0;

    /// <summary>
    /// The 100.0 makes the division fractional, so 1 of 8 gives 12.5%, and the lower bound of 1
    /// turns 0 of 0 into 0.0%.
    /// </summary>
    private static string Share(int part, int whole) => $"{100.0 * part / Math.Max(1, whole):0.0}%";
}
