using System.Security.Cryptography;
using System.Text;

namespace Kelvo.Server;

/// <summary>
/// Counts requests by key in windows of time, and refuses those over a key's limit until its window ends. A key is kept
/// as a hash of fixed size, whatever text names it, and is forgotten when its window ends. The table holds at most
/// <paramref name="mostKeys"/>, about 80 bytes each: when a flood of senders fills it, the oldest windows are dropped, so that a sender new to the
/// table is never refused for the others' sake.
/// </summary>
internal sealed class Quotas(TimeProvider time, int mostKeys)
{
    private static readonly TimeSpan SweepEvery = TimeSpan.FromSeconds(10);

    // Keyed, so that no sender can choose texts whose hashes meet.
    private readonly byte[] secret = RandomNumberGenerator.GetBytes(32);
    private readonly Lock gate = new();
    private readonly Dictionary<UInt128, Window> windows = [];

    /// <summary>The keys in the order that their windows opened, to drop the oldest from a full table.</summary>
    private Queue<(UInt128 Key, long Opened)> opened = [];

    private long openings;
    private DateTimeOffset nextSweep;

    /// <summary>Counts a request before it is carried out, so that many sent at once are limited too.</summary>
    /// <exception cref="Refusal">The key has had its limit in its window: 429, with the time until the window ends.</exception>
    public void Take(string key, int limit, TimeSpan window)
    {
        var hash = Hash(key);
        lock (gate)
        {
            var open = Open(hash, window);
            if (open.Count >= limit)
                throw TooMany(open.Ends);
            windows[hash] = open with { Count = open.Count + 1 };
        }
    }

    /// <summary>Refuses as <see cref="Take"/> would, without counting, so that a request refused elsewhere costs nothing.</summary>
    public void Check(string key, int limit)
    {
        var hash = Hash(key);
        lock (gate)
        {
            if (Current(hash) is { } open && open.Count >= limit)
                throw TooMany(open.Ends);
        }
    }

    /// <summary>How many requests the key has had in its window.</summary>
    public int Count(string key)
    {
        var hash = Hash(key);
        lock (gate)
            return Current(hash)?.Count ?? 0;
    }

    /// <summary>Takes back a request that was right, or one that came to nothing, such as a name that was taken.</summary>
    public void Forgive(string key)
    {
        var hash = Hash(key);
        lock (gate)
        {
            if (Current(hash) is { Count: > 0 } open)
                windows[hash] = open with { Count = open.Count - 1 };
        }
    }

    /// <summary>The refusal of too many, with the wait in the header and in words, both rounded up to whole seconds.</summary>
    public static Refusal TooMany(TimeSpan wait)
    {
        var seconds = Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds));
        var minutes = (seconds + 59) / 60;
        var words = seconds < 60
            ? $"{seconds} second{(seconds == 1 ? "" : "s")}"
            : $"{minutes} minute{(minutes == 1 ? "" : "s")}";
        return new Refusal($"Too many tries. Wait {words}.", StatusCodes.Status429TooManyRequests, TimeSpan.FromSeconds(seconds));
    }

    private Refusal TooMany(DateTimeOffset ends) => TooMany(ends - time.GetUtcNow());

    private UInt128 Hash(string key)
    {
        Span<byte> hash = stackalloc byte[32];
        HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(key), hash);
        return BitConverter.ToUInt128(hash);
    }

    private Window? Current(UInt128 key) =>
        windows.TryGetValue(key, out var open) && open.Ends > time.GetUtcNow() ? open : null;

    private Window Open(UInt128 key, TimeSpan length)
    {
        var now = time.GetUtcNow();
        if (now >= nextSweep)
        {
            foreach (var (old, _) in windows.Where(entry => entry.Value.Ends <= now).ToList())
                windows.Remove(old);
            if (opened.Count > (2 * windows.Count) + 1_000)
            {
                var live = opened.Where(entry => windows.TryGetValue(entry.Key, out var kept) && kept.Opened == entry.Opened);
                opened = new Queue<(UInt128, long)>(live.ToList());
            }

            nextSweep = now + SweepEvery;
        }

        if (windows.TryGetValue(key, out var open) && open.Ends > now)
            return open;

        while (windows.Count >= mostKeys && opened.TryDequeue(out var oldest))
        {
            if (windows.TryGetValue(oldest.Key, out var kept) && kept.Opened == oldest.Opened)
                windows.Remove(oldest.Key);
        }

        var fresh = new Window(now + length, 0, ++openings);
        opened.Enqueue((key, fresh.Opened));
        return windows[key] = fresh;
    }

    private readonly record struct Window(DateTimeOffset Ends, int Count, long Opened);
}
