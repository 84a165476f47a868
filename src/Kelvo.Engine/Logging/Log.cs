namespace Kelvo.Engine;

/// <summary>The application's log: keeps the latest lines and copies every line to a sink. Safe on any thread.</summary>
public sealed class Log(TextWriter? sink = null)
{
    public const int RecentLimit = 200;

    private readonly Lock gate = new();
    private readonly Queue<LogLine> recent = new();
    private TextWriter? sink = sink;

    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    public event Action<LogLine>? Written;

    public int ErrorCount { get; private set; }

    public string? LastError { get; private set; }

    /// <summary>Grows with every line, so that a viewer knows when to read <see cref="Recent"/> again.</summary>
    public int Revision { get; private set; }

    /// <summary>A copy of the latest lines, oldest first.</summary>
    public IReadOnlyList<LogLine> Recent
    {
        get
        {
            lock (gate) return recent.ToArray();
        }
    }

    public void Debug(string text) => Write(new(LogLevel.Debug, text));

    public void Warning(string text) => Write(new(LogLevel.Warning, text));

    public void Error(string text) => Write(new(LogLevel.Error, text));

    /// <summary>Logs an exception with its stack.</summary>
    public void Error(Exception exception) => Error(exception.ToString());

    private void Write(LogLine line)
    {
        lock (gate)
        {
            if (recent.Count == RecentLimit) recent.Dequeue();
            recent.Enqueue(line);
            Revision++;
            if (line.Level == LogLevel.Error)
            {
                LastError = line.Text;
                ErrorCount++;
            }
            CopyToSink(line);
        }
        Written?.Invoke(line);
    }

    private void CopyToSink(LogLine line)
    {
        try
        {
            sink?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line.Level,-7} {line.Text}");
            sink?.Flush();
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            sink = null; // A full disk must not take the game down with it.
        }
    }
}
