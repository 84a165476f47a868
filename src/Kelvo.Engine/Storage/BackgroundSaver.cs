namespace Kelvo.Engine;

/// <summary>Writes snapshots of the settings on a thread of its own. A newer snapshot replaces one still waiting.</summary>
internal sealed class BackgroundSaver : IDisposable
{
    private readonly SettingsFile file;
    private readonly Log log;
    private readonly Thread thread;
    private readonly object gate = new();

    // The two lists trade places, so that taking a snapshot allocates nothing.
    private List<KeyValuePair<string, Setting>> waiting = [];
    private List<KeyValuePair<string, Setting>> writing = [];
    private bool hasWork;
    private bool closing;
    private volatile bool failed;

    public BackgroundSaver(SettingsFile file, Log log)
    {
        (this.file, this.log) = (file, log);
        thread = new Thread(Run) { Name = "Saver", IsBackground = true };
        thread.Start();
    }

    public bool Failed => failed;

    public void Submit(Dictionary<string, Setting> values)
    {
        lock (gate)
        {
            waiting.Clear();
            waiting.AddRange(values);
            hasWork = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Finishes the work in hand, then ends the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.Pulse(gate);
        }
        thread.Join();
    }

    private void Run()
    {
        while (TakeWork())
        {
            try
            {
                file.Save(writing);
                failed = false;
            }
            catch (Exception failure) when (FileFailure.Is(failure))
            {
                if (!failed) log.Warning($"Progress can't be saved: {failure.Message}");
                failed = true;
            }
        }
    }

    private bool TakeWork()
    {
        lock (gate)
        {
            while (!hasWork && !closing) Monitor.Wait(gate);
            if (!hasWork) return false;
            (waiting, writing, hasWork) = (writing, waiting, false);
            return true;
        }
    }
}
