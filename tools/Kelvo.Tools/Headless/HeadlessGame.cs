using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>The real game without a window: the caller steps its frames, owns its clock and moves its pointer.</summary>
/// <remarks>Any exception in the game, and any error that it logs, is thrown at the caller.</remarks>
public sealed partial class HeadlessGame : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private readonly HeadlessOptions options;
    private Renderer? renderer;
    private int errorsSeen;
    private int starts;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        this.options = options ?? new HeadlessOptions();
        Settings = this.options.Store ?? SettingsStore.InMemory();
        this.options.Save?.Invoke(Settings);
        KeepSaves();
        App = Start();
        Step();
    }

    /// <summary>A game that starts from a save.</summary>
    public HeadlessGame(Action<SettingsStore> save) : this(new HeadlessOptions { Save = save })
    {
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public App App { get; private set; }

    /// <summary>Moves on with every frame; advance it further to let time pass at a stroke.</summary>
    public ManualTime Time { get; } = new();

    /// <summary>The save. A <see cref="Kill"/> puts the last one on the disk in its place.</summary>
    public SettingsStore Settings { get; private set; }

    /// <summary>What the disk would hold: the store as it was last saved. Kept in a killable game only.</summary>
    public SettingsStore LastSave { get; private set; } = null!;

    /// <summary>Set while errors in the log are what is being tested.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Runs each frame's logic. A benchmark puts its clock round it.</summary>
    public Action<App> RunFrame { get; set; } = app => app.Step();

    public string Scene => App.Scenes.Name;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(FrameLength);
            RunFrame(App);
            var logged = App.Log.ErrorCount > errorsSeen;
            errorsSeen = App.Log.ErrorCount;
            if (logged && !ExpectsErrors)
                throw new InvalidOperationException($"The game logged an error: {App.Log.LastError}");

            Stepped?.Invoke();

            // Frames pass far faster than a server answers.
            if (App.Web is { Pending: > 0, Waits: false })
                Thread.Sleep(2);
        }
    }

    /// <summary>Steps through some unscaled seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * GameTime.FramesPerSecond));

    /// <summary>Steps until a condition holds, and answers whether it came to in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 30)
    {
        App.MakeCurrent();
        for (var frames = seconds * GameTime.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Steps until a condition holds, which it must.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException(
                $"Not within {seconds} s, in scene \"{Scene}\": {what}. Showing: {string.Join(" | ", Texts)}");
    }

    public void RunUntilScene(string name) => RunUntil(() => Scene == name && !App.Scenes.IsLoading, what: $"scene \"{name}\"");

    /// <summary>Closes the game, stays away for a while, and starts it again on the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        App.Dispose();
        Time.Advance(away);
        App = Start();
        errorsSeen = 0;
        Step();
    }

    /// <summary>Ends the process at once, as a crash or a pulled plug would, and starts again on what was last saved.</summary>
    public void Kill(TimeSpan away = default)
    {
        if (!options.Killable)
            throw new InvalidOperationException("Only a game started as killable keeps its saves.");

        var saved = LastSave;
        App.Dispose();
        Settings = saved.Copy();
        KeepSaves();
        Time.Advance(away);
        App = Start();
        errorsSeen = 0;
        Step();
    }

    /// <summary>This frame as a picture.</summary>
    public SKImage Capture() => (renderer ??= new Renderer()).Capture(App);

    public void SavePng(string path)
    {
        using var image = Capture();
        Images.Save(image, path);
    }

    public void Dispose()
    {
        App.Dispose();
        renderer?.Dispose();
    }

    // A copy of every save allocates what the allocation tests and the benchmark would count, and only kills need it.
    private void KeepSaves()
    {
        if (!options.Killable)
            return;

        LastSave = Settings.Copy();
        Settings.Saved += saved => LastSave = saved.Copy();
    }

    private App Start()
    {
        var log = new Log();
        var app = options.Start(new AppOptions
        {
            Log = log,
            Web = new Web(log, options.Network) { Waits = options.Network is not null },
            Seed = options.Seed + starts++,
            Time = Time,
            Settings = Settings,
            WindowSize = options.WindowSize,
            Strict = true,
        });
        options.Prepare?.Invoke(app);
        return app;
    }
}
