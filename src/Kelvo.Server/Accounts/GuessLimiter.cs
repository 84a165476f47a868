namespace Kelvo.Server;

/// <summary>Counts tries at a password, and refuses those over the limit until their five minutes are up.</summary>
internal sealed class GuessLimiter(TimeProvider time)
{
    private static readonly TimeSpan Window = TimeSpan.FromMinutes(5);

    private readonly Lock gate = new();
    private readonly Dictionary<string, int> tries = [];
    private readonly Queue<(string Key, DateTimeOffset Ends)> windows = [];

    /// <summary>Counts a try before it is checked, so that many sent at once are limited too.</summary>
    public void Take(string key, int limit)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            while (windows.TryPeek(out var oldest) && oldest.Ends <= now)
                tries.Remove(windows.Dequeue().Key);
            if (tries.TryAdd(key, 0))
                windows.Enqueue((key, now + Window));
            if (tries[key] >= limit)
                throw new Refusal("Too many tries. Wait five minutes.", StatusCodes.Status429TooManyRequests);
            tries[key]++;
        }
    }

    /// <summary>Takes back a try that was right.</summary>
    public void Forgive(string key)
    {
        lock (gate)
        {
            if (tries.GetValueOrDefault(key) > 0)
                tries[key]--;
        }
    }
}
