namespace Kelvo.Tools;

/// <summary>The sound originals that are not shipped as files: what a real server answers, and a save with much in it.</summary>
public sealed record Samples(IReadOnlyDictionary<string, Recording.Reply> Replies, byte[] Save)
{
    public const string SaveFile = "settings.json";

    private const int Rounds = 4;

    /// <summary>Plays for a while on a real server, and keeps what that leaves behind.</summary>
    public static Samples Collect()
    {
        using var folder = new TempFolder();
        using var server = BusyServer.Start();
        using var recording = new Recording();
        var options = new HeadlessOptions
        {
            Store = SettingsStore.Open(folder.Path, new Log()),
            Save = Saves.Won(22, gems: 50_000) + Saves.GiftCodeUnlocked,
            Network = recording,
        };
        using (var game = new HeadlessGame(server.Join(options)))
        {
            var player = new CalmPlayer(game, new Random(1), new Visit(game, new Reach()), new Audit(game));
            SoakStage.BecomeVeteran();
            UnlimitedLives.AddTimeLimit(1);
            player.SignIn();
            player.Browse();
            player.MoveOn();
            for (var round = 0; round < Rounds; round++)
                player.Browse();
            player.FireShots(3);
        }

        return new(recording.Replies, File.ReadAllBytes(folder[SaveFile]));
    }
}
