namespace Kelvo.Engine;

/// <summary>Moves its content by drag and wheel, with momentum. The content is a child measured in pixels.</summary>
public sealed class ScrollView(Rect area, Node content) : Control(area)
{
    private const float Friction = 4;
    private const float PixelsPerNotch = 160;
    private const float RestingSpeed = 6;
    private const float GlideSeconds = 0.4f;

    private float speed;
    private bool dragging;

    /// <summary>Scrolls sideways: the content's leftward shift then stands in for its height.</summary>
    public bool Horizontal { get; init; }

    /// <summary>The lowest local height of the content: where its top end shows.</summary>
    public float Least { get; set; }

    /// <summary>The highest local height of the content: where its bottom end shows.</summary>
    public float Most { get; set; }

    public float Offset
    {
        get => Along(content.LocalPosition);
        set => content.LocalPosition = PlaceAt(Math.Clamp(value, Least, Math.Max(Least, Most)));
    }

    /// <summary>Glides to a part of the way, from 0 at the start of the content to 1 at its end.</summary>
    public void GlideTo(float part)
    {
        Halt();
        content.MoveLocalTo(PlaceAt(float.Lerp(Least, Most, part)), GlideSeconds, Ease.InOutSine);
    }

    /// <summary>Glides on by some lengths of the window, or back by a negative number.</summary>
    public void GlideByWindows(float lengths) =>
        GlideTo(Math.Clamp((Offset + lengths * Math.Abs(Along(Area.Size)) - Least) / Math.Max(Most - Least, 1), 0, 1));

    /// <summary>Sets the range for a list that hangs down from the content's origin, and shows its top.</summary>
    public void FitList(float height)
    {
        Least = Area.Top;
        Most = Area.Bottom + height;
        Offset = Least;
        Halt();
    }

    /// <summary>Ends any glide, before the content is placed by other means.</summary>
    public void Halt() => speed = 0;

    internal void TurnWheel(float notches)
    {
        content.StopMoving();
        speed -= notches * PixelsPerNotch * Friction;
    }

    internal override void Press()
    {
        dragging = true;
        content.StopMoving();
        Halt();
    }

    internal override void Drag(Vector2 worldDelta)
    {
        var pixels = Along(worldDelta) / Node.PixelsToWorld.M22;
        Offset += pixels;
        speed = Maths.Lerp(speed, pixels / GameTime.RealDelta, 0.4f);
    }

    internal override void Release(bool clicked) => dragging = false;

    protected override void OnCreate() => Node.Clip ??= Area;

    protected override void OnFrame()
    {
        if (dragging || speed == 0)
            return;

        var before = Offset;
        if (!content.IsMoving())
            Offset += speed * GameTime.RealDelta;
        speed *= 1 - Friction * GameTime.RealDelta;
        if (Math.Abs(speed) < RestingSpeed || Offset == before)
            Halt();
    }

    private float Along(Vector2 vector) => Horizontal ? -vector.X : vector.Y;

    private Vector2 PlaceAt(float offset) =>
        Horizontal ? content.LocalPosition with { X = -offset } : content.LocalPosition with { Y = offset };
}
