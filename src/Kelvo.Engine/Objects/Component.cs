namespace Kelvo.Engine;

/// <summary>Behaviour on a node. Override the hooks that you need; there is no need to call the base ones.</summary>
public abstract partial class Component
{
    private Node? node;
    private bool created;
    private bool removed;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no start, frame or step hook, but still runs routines and gets contacts.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncShown();
        }
    } = true;

    /// <summary>Enabled, and on an active node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    protected App App => node?.App ?? App.Current;
    protected GameTime Time => App.Time;
    protected Random Random => App.Random;
    protected SettingsStore Settings => App.Settings;
    protected Clock Clock => App.Clock;
    protected Log Log => App.Log;
    protected Input Input => App.Input;
    protected Physics Physics => App.Physics;

    /// <summary>
    /// The recurring hooks still worth calling: each default hook strikes itself off, so idle objects are free.
    /// </summary>
    internal Hooks Wanted { get; private set; } = Hooks.Start | Hooks.Frame | Hooks.Step | Hooks.Animate;

    /// <summary>The hook lists that hold this component now.</summary>
    internal Hooks Listed { get; set; }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on \"{node.Name}\".");

    internal void RaiseCreate()
    {
        if (created || !Node.IsActive)
            return;

        created = true;
        App.Guard(this, static component => component.OnCreate());
    }

    internal void SyncShown()
    {
        if (node is null)
            return;

        RaiseCreate();
        var live = Enabled && node.IsActive;
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
        {
            App.Lifecycle.Enlist(this);
            App.Guard(this, static component => component.OnShow());
        }
        else
        {
            App.Guard(this, static component => component.OnHide());
        }
    }

    internal void RaiseDestroy()
    {
        if (!created || removed)
            return;

        removed = true;
        App.Guard(this, static component => component.OnDestroy());
    }

    internal void RaiseStart()
    {
        Wanted &= ~Hooks.Start;
        OnStart();
    }

    internal void RaiseFrame() => OnFrame();

    internal void RaiseStep() => OnStep();

    internal void RaiseContact(Node other) => OnContact(other);

    internal void RaisePause(bool paused) => OnPause(paused);

    internal void RaiseFocus(bool focused) => OnFocus(focused);

    /// <summary>Animation players advance here, after routines and tweens.</summary>
    internal virtual void Animate() => Wanted &= ~Hooks.Animate;

    /// <summary>Once, the moment the node first becomes active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnShow() { }

    /// <summary>Once, before the component's first step or frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() => Wanted &= ~Hooks.Frame;

    /// <summary>Every physics step.</summary>
    protected virtual void OnStep() => Wanted &= ~Hooks.Step;

    /// <summary>This node's collider began to touch another's; see <see cref="Physics.AllowContact"/>.</summary>
    protected virtual void OnContact(Node other) { }

    /// <summary>The application was paused or resumed.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Each time the component stops being live, also just before it is destroyed.</summary>
    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }
}
