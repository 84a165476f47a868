namespace Kelvo.Desktop;

/// <summary>The log of this run in the data folder. The run before is kept beside it.</summary>
internal sealed class LogFile : StreamWriter
{
    /// <summary>A fault that is logged on every frame must not fill the disk.</summary>
    private const long SizeLimit = 8 << 20;

    private LogFile(string path) : base(path)
    {
    }

    /// <summary>Starts a new log, or gives null in a folder that can't be written.</summary>
    public static LogFile? Open(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            return new(path);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return null;
        }
    }

    public override void WriteLine(string? value)
    {
        if (BaseStream.Position < SizeLimit) base.WriteLine(value);
    }
}
