/*
 * Photographs a level's pages by playing one sketched level twice in the same game, first to a
 * loss and then to a win. Play loads the level, and Visit presses a button if need be, waits for
 * the page and shoots it. The steps depend on their order, as each click acts on the page that the
 * step before left open.
 */
namespace Kelvo.Tools;

/// <summary>The banners and pages of a level, from its start to both of its ends.</summary>
public sealed class LevelPagesTour : ITour
{
    /// <summary>
    /// The r in the fourth row holds a baby and Play asks for red as the first colour, so one shot
    /// can meet a target of 1.
    /// </summary>
    private const string Field = """
        B B Y Y G G g G Y Y B B
         B Y Y G G G G G Y Y B
        . V V P P B B P P V V .
         . V P P . r . P P V .
        . . . . . R R . . . . .
        """;

    public void Walk(Camera camera)
    {
        using var game = camera.Start(Saves.Won(12, gems: 350) + Saves.With("RainBow", 3) + Saves.With("ThreeBallShow", 12));
        // With 11 moves the first shot leaves 10, which brings up the "ten-moves" page. A target
        // of 2 keeps that same shot from winning.
        Play(game, moves: 11, target: 2);
        game.RunUntil(() => game.Shows("ReadyGo"));
        camera.Strip(game, "level-ready-go", secondsApart: 0.22f);
        Visit(null, Pages.GetMoreBall, "offer");
        game.Click("Close");
        Visit(Pages.Pause, Pages.Pause, "pause");
        Visit("Help", nameof(PreTutorial), "help");
        game.Click("Play");
        game.Run(0.3f);
        game.ShootAt(new Vector2(0, 3));
        Visit(null, "PreOutOfMoves", "ten-moves");
        game.Run(1.5f);
        // The praise is shown by hand, so its picture does not hang on how good the shot was.
        game.Find("Praise").Children[0].Show();
        Visit(null, "Perfect", "praise");

        foreach (var boost in Enum.GetValues<BoostType>())
        {
            mainscript.Instance.OpenBoostShop(boost);
            Visit(null, Pages.BoostShop, $"shop-{boost.ToString().ToLowerInvariant()}");
            game.Click("Close");
            game.Run(1.2f);
        }

        // Setting the moves to 0 brings on the end of the level without firing the rest.
        LevelData.LimitAmount = 0;
        Visit(null, Pages.MenuPreGameOver, "continue");
        // The save's gems are not enough to continue, which is what leads to the NoCoin page and
        // from there to the shop.
        Visit("Continue", Pages.NoCoin, "no-gems");
        Visit("Go to shop", Pages.GemsShop, "gem-shop");
        game.Click("Close");
        Visit("Give up", Pages.BannerOver, "lost");
        game.RunUntil(() => game.Shows(Pages.MenuGameOver));
        camera.Strip(game, "level-game-over-reveal", secondsApart: 0.6f);
        camera.Shoot(game, "level-game-over");
        popupcontroller.instance.ShowJoin();
        Visit(null, "JoinPrompt", "join");

        // The same shot as before now meets the target of 1 and wins, with moves to spare for the
        // "level-spare-bubbles" strip.
        Play(game, moves: 14, target: 1);
        game.Click("Close");
        game.Run(0.3f);
        game.ShootAt(new Vector2(0, 3));
        game.RunUntil(() => GamePlay.GameStatus == GameState.Win);
        camera.Strip(game, "level-spare-bubbles", secondsApart: 0.5f);
        Visit(null, "PreComplete", "won");
        game.RunUntil(() => game.Shows(Pages.MenuComplete));
        camera.Strip(game, "level-complete-reveal", frames: 12, secondsApart: 0.6f);
        camera.Shoot(game, "level-gift-box");
        Visit("No thanks", "Next", "complete");
        popupcontroller.instance.ShowShare();
        Visit(null, "SharePrompt", "share");

        // A null button means that the page comes by itself or was opened by the line before. The
        // 0.8 s after it appears let it move into place before the picture.
        void Visit(string? button, string shown, string name)
        {
            if (button is not null)
                game.Click(button);
            game.RunUntil(() => game.Shows(shown));
            game.Run(0.8f);
            camera.Shoot(game, $"level-{name}");
        }
    }

    private static void Play(HeadlessGame game, int moves, int target)
    {
        // The reader is set before LoadLevel and ignores the number, so level 13 is the sketch
        // both times.
        LevelSource.Current.Read = _ => FieldSketch.ToLevel(
            Field, ("TG", target), ("LMT", moves), ("FirstColor", (int)BallColor.red), ("STAR2", 2000), ("STAR3", 3000));
        game.LoadLevel(13);
    }
}
