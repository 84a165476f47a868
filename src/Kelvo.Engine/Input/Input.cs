namespace Kelvo.Engine;

/// <summary>The pointer and the keys. A window or a script feeds it; the game reads one settled state a frame.</summary>
public sealed class Input
{
    private readonly App app;
    private readonly PointerRouter router;
    private readonly Queue<Event> events = new(64);
    private Key keys;

    internal Input(App app)
    {
        this.app = app;
        router = new PointerRouter(app);
    }

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>The pointer's last position, in world units.</summary>
    public Vector2 Pointer { get; private set; } = new(0, -100);

    /// <summary>The button's phase, whatever the press began on.</summary>
    public PointerPhase Phase { get; private set; }

    /// <summary>The phase of a press on the world. One that began on a control belongs to it and reads as up.</summary>
    public PointerPhase Touch => router.OwnsPress ? PointerPhase.Up : Phase;

    /// <summary>What runs now answers the player's click on a control.</summary>
    public bool IsAnsweringClick => router.IsAnswering;

    /// <summary>The field that takes typed text.</summary>
    public InputField? Focus { get => field is { IsLive: true } ? field : null; set; }

    /// <summary>Whether a key went down in this frame.</summary>
    public bool WasPressed(Key key) => (keys & key) != 0;

    /// <summary>The control that a press at a point of the world would reach.</summary>
    public Control? ControlAt(Vector2 point) => router.ControlAt(point);

    public void MoveTo(Vector2 worldPoint) => events.Enqueue(new Event(Kind.Move, worldPoint));

    public void Press() => events.Enqueue(new Event(Kind.Press));

    public void Release() => events.Enqueue(new Event(Kind.Release));

    /// <summary>Turns the wheel; positive is away from the player, which shows what lies above.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.Key, Key: key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    internal void Update()
    {
        var before = Pointer;
        var justPressed = Phase == PointerPhase.Pressed;
        keys = Key.None;
        Phase = justPressed || Phase == PointerPhase.Held ? PointerPhase.Held : PointerPhase.Up;
        while (Phase is PointerPhase.Up or PointerPhase.Held && events.TryPeek(out var next))
        {
            if (justPressed && next.Kind == Kind.Release)
                break;
            app.Guard((this, events.Dequeue()), static pair => pair.Item1.Apply(pair.Item2));
        }

        app.Guard((router, Phase, Pointer, before), static state => state.router.Route(state.Phase, state.Pointer, state.before));
    }

    private void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Point;
                break;
            case Kind.Press when Phase == PointerPhase.Up:
                Phase = PointerPhase.Pressed;
                break;
            case Kind.Release when Phase == PointerPhase.Held:
                Phase = PointerPhase.Released;
                break;
            case Kind.Wheel:
                router.TurnWheel(Pointer, next.Point.Y);
                break;
            case Kind.Key when Focus is { } focus:
                focus.Take(next.Key);
                break;
            case Kind.Key:
                keys |= next.Key;
                break;
            case Kind.Text:
                Focus?.Take(next.Text);
                break;
        }
    }

    private readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = Key.None, string Text = "");
}
