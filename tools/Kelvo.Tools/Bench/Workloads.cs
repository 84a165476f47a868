namespace Kelvo.Tools;

/// <summary>The pieces of play that the benchmark times, each in a new game on the real scenes.</summary>
public static partial class Workloads
{
    public static readonly Vector2 WindowSize = new(540, 960);

    private const int Bubbles = 300;

    /// <summary>The shipped level whose number of bubbles is nearest to 300.</summary>
    public static int BusyLevel { get; } =
        Enumerable.Range(1, Curriculum.LastLevel).MinBy(level => Math.Abs(CountBubbles(level) - Bubbles));

    /// <summary>The frames of a level that the bot plays to its end.</summary>
    public static List<FrameCost> BotPlays(bool draws)
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws);
        game.EnterLevel(BusyLevel);
        return meter.During(() => new Bot(game).PlayLevel());
    }

    /// <summary>The frames of a dragon in a field of 100 full rows, and of the fall of most of that field.</summary>
    public static List<FrameCost> FullField()
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws: false);
        var field = FieldSketch.Of(LevelFile.Rows, (row, column) => BallColor.blue + (row / 2 + column / 3) % 4);
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(field);
        game.EnterLevel(BusyLevel);
        return meter.During(() =>
        {
            mainscript.Instance.boxCatapult.Busy!.SetBoost(BoostType.Dragon);
            game.ShootAt(Vector2.UnitY);
            game.RunUntilSettled();
            CutRow(game, 10);
        });
    }

    /// <summary>
    /// The frames, drawn, of waiting in a level and of sweeping the guide across it, once each has been seen before.
    /// </summary>
    public static List<FrameCost> WaitingAndAiming()
    {
        const int Frames = 600;
        using var game = Start();
        using var meter = new FrameMeter(game, draws: true);
        game.EnterLevel(BusyLevel);
        game.Step(2 * Frames);
        var waiting = meter.During(() => game.Step(Frames));
        game.PressAt(Vector2.Zero);
        Sweep();
        return [.. waiting, .. meter.During(Sweep)];

        void Sweep()
        {
            for (var frame = 0; frame < Frames; frame++)
                game.MoveTo(new Vector2(3.4f * MathF.Sin(frame / 30f), -1));
        }
    }

    /// <summary>The frames, drawn, of scrolling down the map at about a view a second.</summary>
    public static List<FrameCost> MapScrolls()
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws: true);
        game.OpenMap();
        return meter.During(() =>
        {
            for (var notch = 0; notch < 80; notch++)
            {
                game.TurnWheel(Vector2.Zero, -1);
                game.Step(7);
            }
        });
    }

    /// <summary>
    /// The frames, drawn, from asking for a level on the map to its first picture, which waits for the frame after the one
    /// that builds it. Its scenery is new; the rest is warm.
    /// </summary>
    public static List<FrameCost> MapToLevel()
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws: true);
        game.LoadLevel(1);
        game.OpenMap();
        return meter.During(() =>
        {
            game.LoadLevel(BusyLevel);
            game.Step();
        });
    }

    private static HeadlessGame Start() =>
        new(new HeadlessOptions { WindowSize = WindowSize, Save = Saves.Won(Curriculum.LastLevel) });

    private static int CountBubbles(int level) =>
        LevelFile.Parse(new LevelSource().Read(level)).Map.Cast<int>().Count(kind => kind > 0);

    /// <summary>
    /// Pops a whole row, which no single shot can reach in a full field, and waits until all below it has fallen.
    /// </summary>
    private static void CutRow(HeadlessGame game, int row)
    {
        var cut = mainscript.Instance.FieldBubbles.Where(bubble => bubble.mesh!.Row == row).ToList();
        cut[0].destroy(cut);
        game.RunUntilSettled();
    }
}
