namespace Kelvo.Server;

/// <summary>
/// Hashes and checks passwords, which cost the processor a great deal on purpose, a few at a time. Of the waiting ones,
/// that with the least claim goes first, such as that of the sender who has had the fewest checks lately, so that
/// guessers at their limits delay each other and not a player who signs in now and then. Of equal claims the newest goes
/// first: a player who comes while a crowd of guessers makes its first tries is not queued behind them all, and what
/// waits longest is most likely given up by its sender.
/// </summary>
internal sealed class PasswordWork
{
    /// <summary>A quarter of the processor at most, so that the rest of the server keeps its pace.</summary>
    private static readonly int AtOnce = Math.Max(1, Environment.ProcessorCount / 4);

    private readonly Lock gate = new();
    private readonly PriorityQueue<Action, (int Had, long Order)> waiting = new();
    private int running;
    private long arrivals;

    /// <param name="had">How much the sender has had lately, which orders it among the waiting ones: least first.</param>
    /// <param name="stop">The request's end: work for a sender that has gone away is not done.</param>
    public Task<T> Run<T>(int had, Func<T> work, CancellationToken stop)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Start() => ThreadPool.UnsafeQueueUserWorkItem(
            _ =>
            {
                try
                {
                    if (stop.IsCancellationRequested)
                        done.SetCanceled(stop);
                    else
                        done.SetResult(work());
                }
                catch (Exception failure)
                {
                    done.SetException(failure);
                }
                finally
                {
                    StartNext();
                }
            },
            null);

        lock (gate)
        {
            if (running == AtOnce)
            {
                waiting.Enqueue(Start, (had, -arrivals++)); // the newest first of equal claims
                return done.Task;
            }

            running++;
        }

        Start();
        return done.Task;
    }

    private void StartNext()
    {
        Action? next;
        lock (gate)
        {
            if (!waiting.TryDequeue(out next, out _))
            {
                running--;
                return;
            }
        }

        next();
    }
}
