namespace Kelvo.Tools;

/// <summary>How a game without a window starts.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public Vector2 WindowSize { get; init; } = View.ReferenceSize;

    /// <summary>Fills the save before the first start; see <see cref="Saves"/>.</summary>
    public Action<SettingsStore>? Save { get; init; }

    /// <summary>Keeps a copy of each save, so that the game can be killed; see <see cref="HeadlessGame.Kill"/>.</summary>
    public bool Killable { get; init; }

    /// <summary>Holds the save, in place of an empty store in memory.</summary>
    public SettingsStore? Store { get; init; }

    /// <summary>Stands between the game and the web. With one, every reply comes on the frame after its request.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Runs on each start, before the first frame.</summary>
    public Action<App>? Prepare { get; init; }

    /// <summary>Makes the application: the real game, unless a test of the engine brings a scene of its own.</summary>
    public Func<AppOptions, App> Start { get; init; } = KelvoGame.Start;
}
