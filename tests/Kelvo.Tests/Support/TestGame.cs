namespace Kelvo.Tests;

/// <summary>The real game in a level made from a sketch (see <see cref="FieldSketch"/>), ready for its first shot.</summary>
public sealed class TestGame : IDisposable
{
    /// <summary>The first level with neither a lesson nor any special rule.</summary>
    public const int PlainLevel = 13;

    private TestGame(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public mainscript Level => mainscript.Instance;
    public string Field => FieldSketch.OfField();
    public int Moves => (int)LevelData.LimitAmount;
    public GameState State => GamePlay.GameStatus;
    public string Page => popupcontroller.instance.currentPage;

    /// <summary>The bubble in the firing slot.</summary>
    public ball Loaded => Level.boxCatapult.Busy!;

    /// <summary>The launcher's bubbles, from the firing slot backwards.</summary>
    public List<ball> Queue => [.. new[] { Level.boxCatapult.Busy, Level.boxSecond.Busy, Level.boxFirst.Busy }.OfType<ball>()];

    public static TestGame InLevel(
        string field, BallColor next = BallColor.red, int level = PlainLevel, int moves = 30, int target = 99, int seed = 1,
        Action<SettingsStore>? save = null)
    {
        var game = new HeadlessGame(new HeadlessOptions { Seed = seed, Save = Saves.Won(level - 1, gems: 1000) + save });
        var file = FieldSketch.ToLevel(field, ("LMT", moves), ("TG", target));
        LevelSource.Current.Read = _ => file;
        game.EnterLevel(level);
        var test = new TestGame(game);
        test.Loaded.initball(next);
        return test;
    }

    public Box Cell(int row, int column) => creatorBall.Instance.GetSquare(row, column)!;

    /// <summary>Aims at the centre of a cell and lets go; the shot is then in the air.</summary>
    public void ShootAt(int row, int column) => Game.ShootAt(Cell(row, column).Position);

    /// <summary>Shoots at a cell, as another colour if one is given, and waits for all that follows.</summary>
    public void Play(int row, int column, BallColor? colour = null)
    {
        if (colour is { } kind)
            Loaded.initball(kind);
        ShootAt(row, column);
        RunUntilSettled();
    }

    /// <summary>Waits for all that is under way, then checks the field.</summary>
    public void RunUntilSettled()
    {
        Game.RunUntilSettled();
        FieldCheck.Verify(Game);
    }

    /// <summary>Fills and fires the firecracker slots of some colours, given by their first letters.</summary>
    public void FireSlots(string colours)
    {
        foreach (var slot in colours.Select(letter => "bgry".IndexOf(letter)))
        {
            Level.fullholo(slot);
            Game.Click($"{BallColor.blue + slot} firecracker");
            Game.RunUntil(() => State != GameState.WaitForItem);
        }
    }

    /// <summary>Loads a sun lantern and shoots it in a direction, in degrees; answers the two bubbles that it splits off.</summary>
    public List<ball> SplitShot(float degrees)
    {
        FireSlots("y");
        Game.ShootAt(HowToDrawLine.Instance.drawLine.Node.Position + Maths.Direction(degrees));
        return [.. Level.Node.AllBelow<ball>().Where(bubble => bubble.setTarget && bubble != Level.newBall)];
    }

    /// <summary>Lifts the field, far from the launcher.</summary>
    public static void LiftField(float by)
    {
        creatorBall.Instance.Meshes.Position += by * Vector2.UnitY;
        HowToDrawLine.Instance.RoundDistance();
    }

    /// <summary>Gives the player a booster and presses its button.</summary>
    public void UseBooster(BoostType boost)
    {
        InitScript.Instance.AddBoost(boost, 1);
        Game.Click($"Use {boost}");
    }

    public void Dispose() => Game.Dispose();
}
