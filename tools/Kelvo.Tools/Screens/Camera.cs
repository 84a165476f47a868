using SkiaSharp;

namespace Kelvo.Tools;

/// <summary>Starts games for a tour and takes its pictures.</summary>
public sealed class Camera(Vector2 windowSize, Action<string, SKImage> keep)
{
    /// <summary>Every tour there is.</summary>
    public static IReadOnlyList<ITour> Tours { get; } =
    [
        .. typeof(ITour).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ITour)))
            .OrderBy(type => type.Name)
            .Select(type => (ITour)Activator.CreateInstance(type)!),
    ];

    /// <summary>Options for a game in a window of the size being photographed.</summary>
    public HeadlessOptions Options => new() { WindowSize = windowSize, Prepare = Prepare };

    /// <summary>Runs on each game that a tour starts, before its first frame.</summary>
    public Action<App>? Prepare { get; init; }

    public HeadlessGame Start(Action<SettingsStore>? save = null) => new(Options with { Save = save });

    public void Shoot(HeadlessGame game, string name)
    {
        using var image = game.Capture();
        keep(name, image);
    }

    /// <summary>One picture of several frames side by side, to judge motion by.</summary>
    public void Strip(HeadlessGame game, string name, int frames = 6, float secondsApart = 0.15f)
    {
        List<(string, SKImage Image)> shots = [];
        for (var i = 0; i < frames; i++)
        {
            shots.Add(($"{i * secondsApart:0.00} s", game.Capture()));
            game.Run(secondsApart);
        }

        Keep(name, shots, columns: 6, cellWidth: 320);
    }

    /// <summary>One picture of several captioned shots, which it uses up.</summary>
    public void Keep(string name, List<(string Caption, SKImage Image)> shots, int columns, int cellWidth)
    {
        using var sheet = Images.Sheet(shots, columns, cellWidth);
        keep(name, sheet);
        shots.ForEach(shot => shot.Image.Dispose());
    }
}
