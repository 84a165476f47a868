namespace Kelvo.Engine;

/// <summary>The files shipped beside the program: pictures, rigs, sounds, levels and tables.</summary>
public static class Content
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The full path of a shipped file, such as "Levels/1.tmx".</summary>
    public static string PathOf(string file) => Path.Combine(Folder, file);
}
