/*
 * Plays one seeded game from its opening to its full length. Play draws the server, stage and
 * window from a single Random, which both players then go on using. TakeTurns alternates the two
 * until enough game time has passed, and an exception on the way leaves through Trial.Watch.
 */
namespace Kelvo.Tools;

/// <summary>One run of the soak: a calm player and a wild one take turns at a game. Its seed decides everything.</summary>
public static class SoakRun
{
    public const int Minutes = 10;

    /// <summary>One run in this many plays on a server.</summary>
    private const int OnlineOneIn = 3;

    private const int BrowsesOneIn = 8;

    public static void Play(int seed, int minutes, Reach reach)
    {
        // The order of draws is part of what a seed means: adding or moving one changes what
        // existing seeds play.
        var random = new Random(seed);
        using var server = random.Next(OnlineOneIn) == 0 ? BusyServer.Start() : null;
        using var network = new SocketsHttpHandler { UseProxy = false };
        var stage = SoakStage.Of(seed, random);
        var options = new HeadlessOptions
        {
            Seed = seed,
            Save = stage.Save,
            WindowSize = random.Pick(WildPlayer.WindowSizes),
            Network = network,
            Killable = true,
        };
        // Disposal runs in reverse order, so the game goes before the network and the server that
        // it was given.
        using var game = new HeadlessGame(server?.Join(options) ?? options);
        Trial.Watch(game, $"soak-{seed}", () => TakeTurns(game, stage, random, TimeSpan.FromMinutes(minutes), reach));
    }

    private static void TakeTurns(HeadlessGame game, SoakStage stage, Random random, TimeSpan length, Reach reach)
    {
        var visit = new Visit(game, reach);
        var audit = new Audit(game);
        var calm = new CalmPlayer(game, random, visit, audit) { Skill = random.Pick([0.3f, 0.9f, 1]), Nostalgia = 0.2f };
        var wild = new WildPlayer(game, random, visit, audit);
        stage.Opening?.Invoke();
        // Checked only between rounds, so a run can overshoot its length.
        while (visit.Played < length)
        {
            wild.TakeTurn();
            calm.TakeTurn();
            // The pattern takes in both scenes before && applies, so in other scenes no number is
            // drawn.
            if (game.Scene is SceneNames.Menu or SceneNames.Map && random.Next(BrowsesOneIn) == 0)
                calm.Browse();
        }
    }
}
