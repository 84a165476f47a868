namespace Kelvo.Game;

/// <summary>A bubble: in the launcher, in flight, in the field or falling.</summary>
/// <remarks>It is enabled only until it lands; the bubbles of the field cost nothing per frame.</remarks>
public sealed partial class ball : Component
{
    public const float Radius = 0.31f;

    private const float BumperRadius = 0.2f;
    private const int FieldOrder = 4;
    private const int FiringOrder = 5;
    private const int WaitingOrder = 8;
    private const int FallingOrder = 19;

    /// <summary>The record of the kind last given.</summary>
    public data ball_data { get; private set; }

    /// <summary>The kind that the bubble counts as: its own, or the plain colour of a chain or a lock.</summary>
    public BallColor maincolor { get; private set; }

    /// <summary>The cell that the bubble took.</summary>
    public Box? mesh { get; internal set; }

    /// <summary>The bubble has popped; its object lingers for a moment.</summary>
    public bool Destroyed { get; private set; }

    public bool falling { get; private set; }

    /// <summary>A pop or a clear has claimed the bubble, so nothing else may take it.</summary>
    public bool willdestroyball { get; private set; }

    /// <summary>The bubble holds a baby.</summary>
    public bool isTarget => ball_data.target;

    public string Tag { get => Node.Tag; private set => Node.Tag = value; }
    public Vector2 Position => Node.Position;
    public CircleCollider Collider => field ??= Node.Get<CircleCollider>();

    /// <summary>Sits in the field, neither popped nor falling.</summary>
    public bool InField => Node.Layer == Layers.Ball;

    /// <summary>The bubbles of the field in the cells round this one's.</summary>
    public IEnumerable<ball> nearBalls
    {
        get
        {
            foreach (var cell in mesh?.Neighbours ?? [])
            {
                if (cell.Busy is { InField: true } neighbour)
                    yield return neighbour;
            }
        }
    }

    /// <summary>Popped or falling, either of which happens to a bubble only once.</summary>
    internal bool IsSpent => Destroyed || falling;

    private static mainscript Level => mainscript.Instance;

    /// <summary>Gives the bubble a kind: its record, its tag and its picture.</summary>
    public void initball(BallColor color)
    {
        ball_data = creatorBall.Instance.Kinds[color];
        maincolor = color.IsChainOrLock() ? ball_data.chain_Color : color;
        Tag = ball_data.tag;
        Collider.Radius = Tag == Tags.Bumper ? BumperRadius : Radius;
        RemovePictures();
        AddPicture(color);
    }

    /// <summary>Draws the bubble as the one in the firing slot.</summary>
    public void ShowLayer() => Node.Order = FiringOrder;

    /// <summary>Draws the bubble as a waiting one, in front of the launcher.</summary>
    public void ShowHigherLayer() => Node.Order = WaitingOrder;

    /// <summary>Draws the bubble as one of the field.</summary>
    public void HideLayer() => Node.Order = FieldOrder;

    private void AddPicture(BallColor kind)
    {
        var kinds = creatorBall.Instance.Kinds;
        Node.Add(kinds.PictureOf(kind).Turned(kinds[kind].rotation));
    }

    private void RemovePictures()
    {
        foreach (var picture in Node.Children)
            picture.DestroyNow();
    }

    /// <summary>The bubbles of the field that reach into a circle round this one.</summary>
    private List<ball> BubblesWithin(float radius) =>
        Physics.Overlap(Position, radius, Layers.BallMask, []).ConvertAll(node => node.Get<ball>());

    /// <summary>The bubbles of the field that a line enters, nearest first.</summary>
    private List<ball> BubblesAlong(Vector2 from, Vector2 to) =>
        Physics.Cast(from, to, Layers.BallMask, []).ConvertAll(hit => hit.Node.Get<ball>());

    /// <summary>Schedules a call that the level counts as under way until it has run.</summary>
    private void Later(float seconds, Action call) => Level.Track(After(seconds, call));

    private void LeaveCell()
    {
        if (mesh?.Busy == this)
            mesh.Busy = null;
    }
}
