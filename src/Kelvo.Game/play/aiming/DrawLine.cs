namespace Kelvo.Game;

/// <summary>One aiming line: it shows the guide while the pointer is held and plans the shot when it is released.</summary>
/// <remarks>Beside the player's main line, two more, turned aside, are active while a split shot is loaded.</remarks>
public sealed class DrawLine : Component
{
    /// <summary>A release at or below this height, on the launcher and the controls round it, shoots nothing.</summary>
    public const float BandBottom = -2.4f;

    private const int DotsPerLeg = 20;
    private const float DotSpacing = 0.5f;
    private const int LongBounceDots = 15;

    /// <summary>Dots allowed on the bounced leg.</summary>
    private int lenght = 4;

    /// <summary>The press that began this hold armed the line.</summary>
    private bool draw;

    /// <summary>The point aimed at.</summary>
    private Vector2 dir;

    private Shot? planned;

    /// <summary>The template of a guide dot.</summary>
    public required Func<Node> pointer { get; init; }

    /// <summary>Degrees by which the aim is turned counter-clockwise from the pointer.</summary>
    public float offset_angle { get; init; } = 2;

    private GuideDots Dots => field ??= new GuideDots(Node, pointer, DotsPerLeg, DotSpacing);
    private AimRays Rays => field ??= new AimRays(Physics);
    private static DrawLine Main => HowToDrawLine.Instance.drawLine;
    private Vector2 Heading => (dir - Node.Position).Unit();

    /// <summary>A lesson that waits for a shot lets the player make one although it holds play.</summary>
    private static bool IsGuided => GamePlay.GameStatus == GameState.Tutorial && Tutorial.Instance.isTutorial;

    private static bool CanAim => GamePlay.GameStatus is GameState.Playing or GameState.WaitForItem;

    public void ShowMoreWay() => lenght = LongBounceDots;

    /// <summary>The bounced leg shows its longer guide.</summary>
    public bool ShowsMoreWay => lenght == LongBounceDots;

    /// <summary>Hands over the shot planned by the last release; each plan is flown once.</summary>
    public Shot? TakeShot()
    {
        (var shot, planned) = (planned, null);
        return shot;
    }

    /// <summary>The last release planned this shot, and it has not been flown.</summary>
    internal bool Plans(Shot shot) => planned == shot;

    protected override void OnStart()
    {
        if (PartnerControl.instance.devMode)
            ShowMoreWay();
    }

    protected override void OnHide() => draw = false;

    protected override void OnFrame()
    {
        switch (Input.Touch)
        {
            case PointerPhase.Pressed when !HowToDrawLine.Instance.shooted:
                draw = mainscript.Instance.newBall is null && (CanAim || IsGuided);
                ResetWaypoints();
                break;
            case PointerPhase.Held:
                Hold();
                break;
            case PointerPhase.Released when draw:
                draw = false;
                Release();
                break;
            default:
                draw = false;
                Dots.HidePoints();
                break;
        }
    }

    private void ResetWaypoints() => (dir, planned) = (Input.Pointer, null);

    // Any hold shows the guide, but only an armed one ends in a shot.
    private void Hold()
    {
        // A split line may appear in the middle of a hold.
        draw = Main.draw;
        if (GamePlay.GameStatus == GameState.Tutorial)
        {
            Dots.HidePoints();
            return;
        }

        var origin = Node.Position;
        dir = origin + (Input.Pointer - origin).Turned(offset_angle);
        if (dir.Y - 1 < origin.Y)
            Dots.HidePoints();
        else
            Dots.GeneratePositionsPoints(origin, Rays.Guide(origin, Heading), lenght);
    }

    private void Release()
    {
        planned = IsGuided ? Rays.GuidedPath(Node.Position, Heading) : Rays.DrawFunction(Node.Position, Heading);
        if (planned is null)
            return;

        if (this == Main)
        {
            if ((CanAim || IsGuided) && Input.Pointer.Y > BandBottom)
                HowToDrawLine.Instance.Accept(planned);
        }
        else if (planned.reflect)
        {
            // A split bubble's bounced flight starts from the launcher, and takes a while for each point.
            planned = planned with { myPath = [Node.Position, .. planned.myPath] };
        }
    }
}
