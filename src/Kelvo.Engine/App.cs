namespace Kelvo.Engine;

/// <summary>One running application: its scene, its facilities and the frame that drives them.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly bool strict;
    private bool disposed;

    public App(AppOptions options)
    {
        current = this;
        strict = options.Strict;
        Log = options.Log ?? new Log();
        Settings = options.Settings ?? SettingsStore.InMemory();
        Clock = new Clock(options.Time, Settings);
        Mixer = options.Mixer ?? new Mixer(Log, audible: false);
        Web = options.Web ?? new Web(Log);
        Device = options.Device ?? new Device(Log);
        Device.KeepIdIn(Settings);
        Random = new Random(options.Seed);
        View = new View(options.WindowSize);
        Input = new Input(this);
        Routines = new RoutineScheduler(this);
        Tweens = new TweenRunner(this);
        Physics = new Physics(this);
        Messages = new MessageCentre(this);
        Lifecycle = new Lifecycle(this);
        Scenes = new SceneManager(this);
    }

    /// <summary>The application that this thread made or stepped last. Static game state is read through it.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No application runs on this thread.");

    public Log Log { get; }
    public SettingsStore Settings { get; }
    public Clock Clock { get; }
    public Mixer Mixer { get; }
    public Web Web { get; }
    public Device Device { get; }
    public Random Random { get; }
    public View View { get; }
    public Input Input { get; }
    public Physics Physics { get; }
    public MessageCentre Messages { get; }
    public SceneManager Scenes { get; }
    public GameTime Time { get; } = new();
    public Pool Pool { get; } = new();

    /// <summary>The game asked to end; whoever steps the frames should stop.</summary>
    public bool QuitRequested { get; private set; }

    internal RoutineScheduler Routines { get; }
    internal TweenRunner Tweens { get; }
    internal Lifecycle Lifecycle { get; }
    internal TypeSlots State { get; } = new();

    public void Quit() => QuitRequested = true;

    /// <summary>Makes this the calling thread's <see cref="Current"/> application.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of logic, a sixtieth of a second. Drawing is separate and optional.</summary>
    public void Step()
    {
        MakeCurrent();
        Scenes.Update();
        Time.BeginFrame();
        Lifecycle.RunStarts();
        Input.Update();
        Guard(Web, static web => web.Pump());
        while (Time.TakeStep())
        {
            Lifecycle.RunSteps();
            Physics.Step();
            Routines.Resume(WaitKind.Step);
        }

        Lifecycle.RunFrames();
        Routines.Resume(WaitKind.Time);
        Tweens.Update();
        Lifecycle.RunAnimations();
        Physics.NoteTouches();
        Lifecycle.RunStarts();
        Routines.Resume(WaitKind.EndOfFrame);
        Lifecycle.DestroyDue();
        Settings.EndFrame(GameTime.RealDelta);
    }

    /// <summary>Tells every component that the window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        Lifecycle.Broadcast(component => component.RaisePause(paused));
        Clock.Save();
        Settings.Flush();
        Settings.EndFrame(0);
    }

    /// <summary>Tells every component that the window gained or lost the focus.</summary>
    public void SetFocused(bool focused)
    {
        MakeCurrent();
        Lifecycle.Broadcast(component => component.RaiseFocus(focused));
    }

    /// <summary>Ends the run: components get their last hooks, then everything is saved.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        MakeCurrent();
        Scenes.Close();
        State.DisposeAll();
        Web.Dispose();
        Clock.Save();
        Settings.Flush();
        Settings.EndFrame(0);
        Settings.Dispose();
    }

    /// <summary>Runs game code so that its failure is logged and costs only that call.</summary>
    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error) when (!strict)
        {
            Log.Error(error);
        }
    }
}
