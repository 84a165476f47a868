/*
 * Plays a headless game whose level file, save, mission file, feed or server replies have been
 * damaged by a Mutator. The seed picks one of five methods, which prepares the input and passes a
 * tour of the relevant screens to the private Play; that one builds the game and the player and
 * runs the tour under Trial.Watch. Random choices stem from the seed, so the order in which
 * numbers are drawn is part of what a seed means. A failure is rethrown with the list of changes.
 */
using System.Net;
using System.Text;

namespace Kelvo.Tools;

/// <summary>One game on one kind of damaged input, played through the screens that use it.</summary>
public sealed class MutatedGame
{
    private const string FeedPath = "/more_game/files/android.xml";

    /// <summary>Drawing is slow, so only one game in this many is drawn.</summary>
    private const int DrawnOneIn = 8;

    private readonly int seed;
    private readonly Samples samples;
    private readonly Reach reach;
    private readonly Random random;
    private readonly Mutator mutator;
    private readonly HeadlessOptions usual;

    public MutatedGame(int seed, Samples samples, Reach reach)
    {
        (this.seed, this.samples, this.reach) = (seed, samples, reach);
        random = new Random(seed);
        // The mutator has a generator of its own, so how many numbers it draws does not shift the
        // choices made here.
        mutator = new Mutator(new Random(random.Next()));
        usual = new HeadlessOptions { Seed = seed, WindowSize = new(180, 320), Save = Saves.Won(22, gems: 2000) };
    }

    /// <summary>Successive seeds take the kinds of input in turn.</summary>
    public void Play()
    {
        Action[] kinds = [OnLevelFile, OnSave, OnMissionFile, OnFeed, OnReplies];
        try
        {
            // The mask clears the sign bit, as a negative seed would otherwise give a negative
            // index: seed 1 plays OnSave, and -1 becomes 2147483647, which leaves 2 and plays
            // OnMissionFile.
            kinds[(seed & int.MaxValue) % kinds.Length]();
        }
        catch (Exception failure)
        {
            // The changes are read only now, so damage done to replies during the game is listed
            // too.
            throw new InvalidOperationException($"The damage:\n    {string.Join("\n    ", mutator.Changes)}\n", failure);
        }
    }

    /// <summary>
    /// Damage is done to bytes, but the game's readers receive text: bytes that are no longer valid
    /// UTF-8 arrive as replacement characters.
    /// </summary>
    private static string Shipped(string file, Func<byte[], byte[]> damage) =>
        Encoding.UTF8.GetString(damage(File.ReadAllBytes(Content.PathOf(file))));

    private void OnLevelFile()
    {
        // One game in four is sure to take a level from 1 to 20; the others draw from the whole
        // range.
        var level = random.Next(4) == 0 ? random.Next(1, 21) : random.Next(1, Curriculum.LastLevel + 1);
        var text = Shipped(LevelSource.FileOf(level), file => mutator.Xml(file, 60));
        // The levels before this one are saved as won, and level 1 goes without a save. The
        // replaced reader answers with the same damaged text whatever file is asked for.
        var options = usual with
        {
            Save = level > 1 ? Saves.Won(level - 1) : null,
            Prepare = _ => LevelSource.Current.Read = _ => text,
        };
        Play("level files", options, (game, player, draw) =>
        {
            // The parser itself decides what to expect: a file that it accepts must be playable,
            // and one that it refuses must lead back to the map with a notice.
            if (IsSound(text))
            {
                player.FireShots(4);
                draw();
                return;
            }

            reach.Events.Count("level files refused");
            // Set before the player goes on, because from here an error in the log is the expected
            // outcome.
            game.ExpectsErrors = true;
            player.PlayUntil(() => game.App.Log.ErrorCount > 0);
            game.RunUntil(() => game.Scene == SceneNames.Map && game.Shows(BadLevelNotice.Name), 10);
            game.Run(2);
            Audit.Require(game.App.Log.LastError!.Contains(LevelSource.FileOf(level)), "The log doesn't name the file.");
            // A refused file must not cost a life, so the lives are checked along with the scene.
            Audit.Require(game.Scene == SceneNames.Map && InitScript.Lifes == InitScript.CapOfLife, "The level was entered.");
        });
    }

    private static bool IsSound(string levelFile)
    {
        // Only a FormatException counts as a refusal. Any other exception from the parser escapes
        // and fails the game.
        try
        {
            return LevelFile.Parse(levelFile) is not null;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private void OnSave()
    {
        using var folder = new TempFolder();
        // The file has to be in place before the store opens the folder. The usual save is dropped
        // so that this one is used.
        File.WriteAllBytes(folder[Samples.SaveFile], mutator.Json(samples.Save, 40));
        Play("saves", usual with { Save = null, Store = SettingsStore.Open(folder.Path, new Log()) }, (game, player, draw) =>
        {
            BrowseMenuAndMap(game, player, draw);
            player.FireShots(2);
            GamePlay.Instance.wintest();
            player.PlayUntil(() => game.Scene == SceneNames.Map);
        });
    }

    private void OnMissionFile()
    {
        var text = Shipped(MissionSource.FileName, file => mutator.Json(file, 40));
        Play("mission files", usual with { Prepare = _ => MissionSource.Current.Read = () => text }, (game, player, draw) =>
        {
            SoakStage.BecomeVeteran();
            game.LoadMap();
            player.Browse(draw, only: "Missions", tries: 9);
        });
    }

    private void OnFeed()
    {
        // Other replies pass unchanged, and each reply with the feed is damaged anew.
        using var server = new Playback(samples, (key, reply) =>
            key.EndsWith(FeedPath) ? reply with { Body = mutator.Xml(reply.Body, 6) } : reply);
        Play("feeds", server.Join(usual), (game, player, draw) =>
        {
            player.Browse(draw, only: "More games");
            player.MoveOn();
            game.Run(7);
            draw();
            player.Browse(draw, only: "More games");
        });
    }

    private void OnReplies()
    {
        HttpStatusCode[] statuses = [.. Enum.GetValues<HttpStatusCode>()];
        using var server = new Playback(samples, (key, reply) =>
        {
            // Two replies in three stay intact, so that a conversation can get past its first
            // steps.
            if (random.Next(3) > 0)
                return reply;

            reach.Events.Count("replies damaged");
            // Noted before the body is damaged, so that the changes below it in the report belong
            // to this reply.
            mutator.Changes.Add($"{key}:");
            return new(random.Next(8) == 0 ? random.Pick(statuses) : reply.Status, mutator.Json(reply.Body, 3));
        });
        Play("servers", server.Join(usual), (game, player, draw) =>
        {
            player.SignIn();
            BrowseMenuAndMap(game, player, draw);
        });
    }

    private static void BrowseMenuAndMap(HeadlessGame game, CalmPlayer player, Action draw)
    {
        player.Browse(draw);
        player.PlayUntil(() => game.Scene != SceneNames.Menu);
        game.Run(7);
        player.Browse(draw);
    }

    private void Play(string kind, HeadlessOptions options, Action<HeadlessGame, CalmPlayer, Action> tour)
    {
        reach.Events.Count(kind);
        var isDrawn = random.Next(DrawnOneIn) == 0;
        // Seeded before the tour starts, so numbers that OnReplies draws while the game runs do
        // not alter the player's choices.
        var choices = new Random(random.Next());
        using var game = new HeadlessGame(options);
        var player = new CalmPlayer(game, choices, new Visit(game, reach), new Audit(game) { TrustsFiles = false });
        // The captured picture is thrown away at once: capturing serves only to make the game
        // draw. In games that are not drawn, the tour gets an action that does nothing.
        Trial.Watch(game, $"mutate-{seed}", () => tour(game, player, isDrawn ? () => game.Capture().Dispose() : () => { }));
    }
}
