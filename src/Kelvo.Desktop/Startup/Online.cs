using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Kelvo.Game;
using Kelvo.Server;

namespace Kelvo.Desktop;

/// <summary>Gives the game its server: the shared one that the player names, or else one inside this process.</summary>
internal sealed class Online : IDisposable
{
    private readonly KelvoServer? embedded;

    public Online(Options options, Log log)
    {
        var settings = OnlineSettings.Load(options.DataFolder, log);
        Settings = settings with { Server = options.Server ?? settings.Server };

        // Each server has a token file of its own, so that none ever sees another's token.
        var owner = Settings.Server == ""
            ? "own"
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Settings.Server)), 0, 12);
        Settings = Settings with { TokenFile = Path.Combine(options.DataFolder, $"sign-in-{owner}.json") };
        if (Settings.Server != "") return;

        try
        {
            embedded = new KelvoServer(new ServerOptions(Path.Combine(options.DataFolder, "server"))
            {
                Play = new PlayLimits(ScoreReach.LastLevel, () => ScoreReach.MostScore),
                Warn = log.Warning,
            });
            Settings = Settings with { Server = embedded.Url, AccessKey = embedded.AccessKey };
        }
        catch (Exception failure) when (failure is SocketException || FileFailure.Is(failure))
        {
            log.Warning($"The game runs without its server: {failure.Message}");
        }
    }

    public OnlineSettings Settings { get; }

    public void Dispose() => embedded?.Dispose();
}
