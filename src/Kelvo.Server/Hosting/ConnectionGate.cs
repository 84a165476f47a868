using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Kelvo.Server;

/// <summary>
/// Bounds the connections that the server holds, in all and from each address, so that a flood of connections that send
/// nothing can neither use up what the process may open nor shut out a player. A connection with no request under way
/// is idle: when the server holds its most, a new connection closes the one idle longest, and an address with its most
/// served at once has its further connections wait for one of them to come free.
/// </summary>
internal sealed class ConnectionGate(int most, int perAddress)
{
    /// <summary>
    /// How long a connection waits for a turn of its address before it is closed: longer than an idle connection of the
    /// address is kept, and the busy ones close after their replies while others wait.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Held> byId = [];
    private readonly Dictionary<string, Sender> senders = [];
    private readonly LinkedList<Held> idle = []; // the one idle longest first

    /// <summary>Half of what the process may open, as each connection is a file, and at most 10,000.</summary>
    public static int MostForThisProcess()
    {
        const int Most = 10_000;
        try
        {
            var limit = File.ReadLines("/proc/self/limits").FirstOrDefault(line => line.StartsWith("Max open files"));
            return limit?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var soft, _, _]
                && int.TryParse(soft, out var files)
                ? Math.Clamp(files / 2, 1, Most)
                : Most;
        }
        catch (IOException)
        {
            return Most;
        }
    }

    public async Task Serve(ConnectionContext connection, ConnectionDelegate next)
    {
        var held = new Held(connection, Address(connection.RemoteEndPoint));
        Held? closed = null;
        lock (gate)
        {
            if (byId.Count >= most)
            {
                closed = idle.First?.Value;
                if (closed is null)
                {
                    connection.Abort();
                    return;
                }

                Forget(closed);
            }

            byId[connection.ConnectionId] = held;
            idle.AddLast(held.Idle);
        }

        closed?.Close();
        try
        {
            if (await TakeTurn(held))
                await next(connection);
        }
        finally
        {
            lock (gate)
            {
                Forget(held);
                if (held.Served)
                    PassTurn(held.Address);
            }
        }
    }

    /// <summary>Notes that a request is under way on its connection, which is then not idle.</summary>
    public async Task Track(HttpContext http, RequestDelegate next)
    {
        Held? held;
        lock (gate)
        {
            if (byId.TryGetValue(http.Connection.Id, out held))
            {
                held.Requests++;
                if (held.Idle.List is not null)
                    idle.Remove(held.Idle);
            }
        }

        if (held is null)
        {
            await next(http);
            return;
        }

        http.Response.OnStarting(() => CloseIfWaitedFor(http, held));
        try
        {
            await next(http);
        }
        finally
        {
            Done(held);
        }
    }

    private void Done(Held held)
    {
        lock (gate)
        {
            if (--held.Requests == 0 && byId.ContainsKey(held.Connection.ConnectionId))
                idle.AddLast(held.Idle);
        }
    }

    /// <summary>A connection of an address that others of it wait for closes after its reply, and gives them its turn.</summary>
    private Task CloseIfWaitedFor(HttpContext http, Held held)
    {
        lock (gate)
        {
            if (senders.TryGetValue(held.Address, out var sender) && sender.Waiting.Count > 0)
                http.Response.Headers.Connection = "close";
        }

        return Task.CompletedTask;
    }

    private async Task<bool> TakeTurn(Held held)
    {
        TaskCompletionSource turn;
        lock (gate)
        {
            if (!senders.TryGetValue(held.Address, out var sender))
                senders[held.Address] = sender = new Sender();
            if (sender.Served < perAddress)
            {
                sender.Served++;
                held.Served = true;
                return true;
            }

            turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            sender.Waiting.Enqueue(turn);
        }

        var given = await Task.WhenAny(turn.Task, Task.Delay(LongestWait, held.Connection.ConnectionClosed)) == turn.Task;
        lock (gate)
        {
            if (!given && !turn.TrySetCanceled())
                given = true; // Given just as the wait ended.
            held.Served = given;
        }

        return given;
    }

    private void PassTurn(string address)
    {
        var sender = senders[address];
        while (sender.Waiting.TryDequeue(out var waiting))
        {
            if (waiting.TrySetResult())
                return;
        }

        if (--sender.Served == 0)
            senders.Remove(address);
    }

    private void Forget(Held held)
    {
        byId.Remove(held.Connection.ConnectionId);
        if (held.Idle.List is not null)
            idle.Remove(held.Idle);
    }

    private static string Address(EndPoint? endPoint) => endPoint is IPEndPoint { Address: var address }
        ? Wire.SenderOf(address)
        : "";

    private sealed class Held
    {
        public Held(ConnectionContext connection, string address)
        {
            (Connection, Address) = (connection, address);
            Idle = new LinkedListNode<Held>(this);
        }

        public ConnectionContext Connection { get; }
        public string Address { get; }
        public LinkedListNode<Held> Idle { get; }

        /// <summary>Whether it has a turn of its address, and is not only waiting for one.</summary>
        public bool Served { get; set; }

        public int Requests { get; set; }

        /// <summary>Closes it at once, or once its request is answered, so that no request sent on it is cut off.</summary>
        public void Close()
        {
            if (Served && Connection.Features.Get<IConnectionLifetimeNotificationFeature>() is { } lifetime)
                lifetime.RequestClose();
            else
                Connection.Abort();
        }
    }

    private sealed class Sender
    {
        public int Served { get; set; }
        public Queue<TaskCompletionSource> Waiting { get; } = [];
    }
}
