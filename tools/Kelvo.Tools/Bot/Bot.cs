namespace Kelvo.Tools;

/// <summary>Plays the running level through the pointer, a move at a time. It buys nothing and takes no offer.</summary>
public sealed class Bot(HeadlessGame game, int seed = 1)
{
    private const string LessonPointer = "TutorialTap";

    /// <summary>No wait between two moves is nearly this long, unless the game hangs.</summary>
    private const float PatienceSeconds = 30;

    /// <summary>So many moves in a row that spend no bubble mean that the game ignores them.</summary>
    private const int MostIdleMoves = 30;

    private readonly Brain brain = new(seed);
    private readonly Dictionary<string, Control?> controls = [];
    private float movesBefore;
    private int idleMoves;

    /// <summary>The level has been won or lost; its closing sequence may still be running.</summary>
    public bool IsOver => GamePlay.GameStatus is GameState.Win or GameState.GameOver;

    /// <summary>The pause button comes alive when a level's opening is over and its lesson, if any, has begun.</summary>
    private static bool HasBegun => mainscript.Instance.btnPause.Interactable;

    /// <summary>The move to make on this frame, or none while there is only waiting to do. It steps nothing.</summary>
    public Move? Think()
    {
        game.App.MakeCurrent();
        if (IsOver || !HasBegun)
            return null;

        var page = popupcontroller.instance.currentPage;
        if (page != Pages.Default)
            return IfReachable(page switch { Pages.Instruction => "Play", Pages.BoostShopFree => "Fill", _ => "Close" });

        var inLesson = GamePlay.GameStatus == GameState.Tutorial;
        if (inLesson && IfReachable(LessonPointer) is { } tap)
            return tap;
        if (inLesson && game_controller.current.current_level == 1)
            return brain.Decide(Sight.OfLevel());

        // A page that is fading out still covers the level; a banner passes over it, and is aimed past.
        if (!game.CanShoot || LevelData.LimitAmount <= 0
            || game.App.Input.ControlAt(Vector2.Zero) is { } cover && cover.Node.FindAbove<banner_animation>() is null)
            return null;

        FieldCheck.Verify(game);
        return brain.Decide(Sight.OfLevel());
    }

    /// <summary>Makes a move, which takes a few frames.</summary>
    public void Act(Move move)
    {
        idleMoves = LevelData.LimitAmount == movesBefore ? idleMoves + 1 : 0;
        movesBefore = LevelData.LimitAmount;
        if (idleMoves > MostIdleMoves)
            throw new TimeoutException($"The game does not answer to {move}.");

        game.ClickAt(PointOf(move));
        game.RunUntil(() => !HowToDrawLine.Instance.shooted);
    }

    /// <summary>Where in the world a move is made.</summary>
    public Vector2 PointOf(Move move) => move switch
    {
        Move.Press press => Reach(press.Control)?.Centre
            ?? throw new InvalidOperationException($"\"{press.Control}\" cannot be reached."),
        _ => game.Uncovered(((Move.Shoot)move).Pointer),
    };

    /// <summary>Steps until there is a move to make, and answers it; none when the level is over.</summary>
    /// <exception cref="TimeoutException">The game hangs.</exception>
    public Move? AwaitMove()
    {
        Move? move = null;
        game.RunUntil(() => IsOver || (move = Think()) is not null, PatienceSeconds, "there is a move to make");
        return move;
    }

    /// <summary>Plays until the level is won or lost, and answers whether it was won.</summary>
    public bool PlayLevel()
    {
        while (AwaitMove() is { } move)
            Act(move);
        return GamePlay.GameStatus == GameState.Win;
    }

    private Move.Press? IfReachable(string control) => Reach(control) is null ? null : new Move.Press(control);

    // Searching the scene is slow, and the same few controls are pressed again and again.
    private Control? Reach(string name) => controls.GetValueOrDefault(name) is { IsLive: true } known && game.CanReach(known)
        ? known
        : controls[name] = game.FindControl(name);
}
