namespace Kelvo.Game;

/// <summary>Where an application finds its level files.</summary>
public sealed class LevelSource
{
    public static LevelSource Current => RunState.Of<LevelSource>();

    /// <summary>The text of a level's file. Tests and tools put their own levels in here.</summary>
    public Func<int, string> Read { get; set; } = level => File.ReadAllText(Content.PathOf(FileOf(level)));

    public static string FileOf(int level) => $"Levels/{level}.tmx";
}
