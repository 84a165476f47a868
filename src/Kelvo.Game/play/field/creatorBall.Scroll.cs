namespace Kelvo.Game;

// Scrolling, which keeps the lowest bubble on the game-over line.
public sealed partial class creatorBall
{
    /// <summary>The container's lowest height, at which the top row rests under the top bar.</summary>
    public const float RestingHeight = -0.35f;

    private const float ScrollDelay = 0.5f;
    private const float LeastScroll = 0.5f;
    private const float IntroTimeScale = 0.4f;

    /// <summary>Above this height of the container, a field that nears the line gets another row of cells.</summary>
    private float Ymax = 35;

    /// <summary>Its height is the game-over line.</summary>
    public required Node GameOverBorder { get; init; }

    /// <summary>The hero's entrance, enabled at the ready-go.</summary>
    public required AnimationPlayer G_char { get; init; }

    public bool IsScrolling => Meshes.IsMoving();

    private float Line => GameOverBorder.Position.Y;

    /// <summary>Scrolls the field in play, after a moment.</summary>
    public void MoveLevelDown() => MoveUpDownCor(inPlay: true);

    /// <summary>Scrolls the field in at the start of the level.</summary>
    private void MoveLevelUp() => MoveUpDownCor(inPlay: false);

    private void MoveUpDownCor(bool inPlay) => mainscript.Instance.Track(Run(inPlay ? ScrollInPlay() : ScrollIn()));

    private IEnumerator<Wait> ScrollIn()
    {
        yield return Wait.Seconds(ScrollDelay);
        GamePlay.GameStatus = GameState.BlockedGame;
        var rise = Line - LowestBubble();
        if (rise > LeastScroll)
        {
            Time.Scale = IntroTimeScale;
            Scroll(rise.Value, Math.Clamp(0.05f * rise.Value, 1, 1.2f), Ease.Linear).Then(showreadygo);
        }
        else
        {
            showreadygo();
        }
    }

    private IEnumerator<Wait> ScrollInPlay()
    {
        yield return Wait.Seconds(ScrollDelay);

        // A shot flies to a fixed point of the world, so the field must stand still under it.
        while (mainscript.Instance.HasShotInAir)
            yield return Wait.Frame;

        if (Line - LowestBubble() is not { } rise)
            yield break;

        var height = Meshes.Position.Y;
        if (rise >= 0 && height > Ymax)
        {
            Ymax += Box.Height;
            AddMesh();
        }

        if (Math.Abs(rise) <= LeastScroll || (rise < 0 && height <= RestingHeight))
            yield break;

        Scroll(rise, Math.Clamp(Math.Abs(0.6f * rise), 0.6f, 1.2f), Ease.InOutQuad).Then(endmove);
        while (IsScrolling)
            yield return Wait.Frame;
    }

    private static float? LowestBubble() => mainscript.Instance.FieldBubbles.Min(bubble => bubble.mesh?.Position.Y);

    private Tween Scroll(float rise, float seconds, Ease ease) =>
        Meshes.MoveTo(Meshes.Position with { Y = Math.Max(Meshes.Position.Y + rise, RestingHeight) }, seconds, ease);

    private void showreadygo()
    {
        G_char.Enabled = true;
        Time.Scale = 1;
        if (GamePlay.GameStatus == GameState.BlockedGame)
            GamePlay.GameStatus = GameState.PreTutorial;
        endmove();
    }

    private static void endmove() => HowToDrawLine.Instance.RoundDistance();
}
