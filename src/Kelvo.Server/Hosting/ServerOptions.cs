namespace Kelvo.Server;

/// <summary>Where a server keeps its data and how it is reached.</summary>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>An IP address or localhost, and a port; 0 takes any free one. All but loopback need https.</summary>
    public Uri Url { get; init; } = new("http://127.0.0.1:0");

    /// <summary>A PEM file with the certificate and its private key, for https.</summary>
    public string? Certificate { get; init; }

    /// <summary>When empty, the server makes a key and keeps it in its folder.</summary>
    public string AccessKey { get; init; } = "";

    /// <summary>What the game can score, which the leaderboard holds to.</summary>
    public required PlayLimits Play { get; init; }

    /// <summary>The most connections held at once, each of which takes one of the files that the process may open.</summary>
    public int MostConnections { get; init; } = ConnectionGate.MostForThisProcess();

    /// <summary>The most counts of requests, by sender and by name, that the server keeps to hold senders to its limits.</summary>
    public int MostCounts { get; init; } = 500_000;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hears of the server's own failures, on any thread. It is never given a password, a token or a key.</summary>
    public Action<string> Warn { get; init; } = _ => { };
}
