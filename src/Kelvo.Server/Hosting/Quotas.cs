namespace Kelvo.Server;

/// <summary>
/// Counts requests by key in windows of time, and refuses those over a key's limit until its window ends. It forgets a
/// key when its window ends, and holds at most <see cref="MostKeys"/>, so that a flood of senders can't fill the memory.
/// </summary>
internal sealed class Quotas(TimeProvider time)
{
    private const int MostKeys = 200_000;
    private static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(10);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Window> windows = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts a request before it is carried out, so that many sent at once are limited too.</summary>
    /// <exception cref="Refusal">The key has had its limit in its window: 429, with the time until the window ends.</exception>
    public void Take(string key, int limit, TimeSpan window)
    {
        lock (gate)
        {
            var open = Open(key, window);
            if (open.Count >= limit)
                throw TooMany(open);
            open.Count++;
        }
    }

    /// <summary>How many requests the key has had in its window.</summary>
    public int Count(string key)
    {
        lock (gate)
            return windows.TryGetValue(key, out var open) && open.Ends > time.GetUtcNow() ? open.Count : 0;
    }

    /// <summary>Takes back a request that was right, such as a password that was not a guess.</summary>
    public void Forgive(string key)
    {
        lock (gate)
        {
            if (windows.TryGetValue(key, out var open) && open.Count > 0)
                open.Count--;
        }
    }

    /// <summary>Refuses as <see cref="Take"/> does, for a key whose window is open.</summary>
    public Refusal Refuse(string key)
    {
        lock (gate)
            return TooMany(windows.TryGetValue(key, out var open) ? open : new Window(time.GetUtcNow()));
    }

    private Refusal TooMany(Window open)
    {
        var wait = open.Ends - time.GetUtcNow();
        var minutes = (int)Math.Ceiling(Math.Max(wait.TotalMinutes, 1));
        return new Refusal(
            $"Too many tries. Wait {minutes} minute{(minutes == 1 ? "" : "s")}.",
            StatusCodes.Status429TooManyRequests,
            wait > TimeSpan.Zero ? wait : TimeSpan.FromSeconds(1));
    }

    private Window Open(string key, TimeSpan length)
    {
        var now = time.GetUtcNow();
        if (now >= nextSweep || windows.Count >= MostKeys)
        {
            foreach (var (old, _) in windows.Where(entry => entry.Value.Ends <= now).ToList())
                windows.Remove(old);
            nextSweep = now + SweepEvery;
        }

        if (windows.TryGetValue(key, out var open) && open.Ends > now)
            return open;
        if (windows.Count >= MostKeys)
            throw TooMany(new Window(now + SweepEvery));
        return windows[key] = new Window(now + length);
    }

    private sealed class Window(DateTimeOffset ends)
    {
        public DateTimeOffset Ends { get; } = ends;
        public int Count { get; set; }
    }
}
