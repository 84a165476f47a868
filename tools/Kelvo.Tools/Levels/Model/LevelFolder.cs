/*
 * Maps level numbers to .tmx files in one folder and moves level plans in and out of them. The
 * format itself is left to TmxFile; this class adds the paths and names the file when its text is
 * malformed.
 */
namespace Kelvo.Tools;

/// <summary>A folder of level files.</summary>
public sealed class LevelFolder(string path)
{
    /// <summary>The files that the game was built with.</summary>
    public static LevelFolder Shipped => new(Content.PathOf("Levels"));

    /// <summary>The files in the repository that this program was built in.</summary>
    public static LevelFolder Source
    {
        get
        {
            // Climbs from the program's own folder to the nearest one that holds a file called
            // "tool", so the working directory does not matter.
            var root = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(root.FullName, "tool")))
                root = root.Parent ?? throw new DirectoryNotFoundException("The tools are not running inside the repository.");
            return new LevelFolder(Path.Combine(root.FullName, "content", "Levels"));
        }
    }

    public bool Has(int number) => File.Exists(FileOf(number));

    /// <inheritdoc cref="TmxFile.Read"/>
    public LevelPlan Read(int number)
    {
        try
        {
            return TmxFile.Read(number, File.ReadAllText(FileOf(number)));
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{FileOf(number)}: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Numbers without a file are skipped, whereas Read fails on them.
    /// </summary>
    public List<LevelPlan> ReadAll() => [.. Curriculum.Levels.Where(Has).Select(Read)];

    public void Write(LevelPlan level) => File.WriteAllText(FileOf(level.Number), TmxFile.Write(level));

    public void WriteTileset() => Tileset.Save(path);

    private string FileOf(int number) => Path.Combine(path, $"{number}.tmx");
}
