/*
 * Photographs the tips and the places where watching one earns a reward: the videos screen, the
 * shops, the gate's gift and a level. Each of the four scenes has its own game, with a save that
 * puts it just short of the state wanted. The first scene goes through each tip step by step,
 * while the others leave that to game.Watch and show what follows.
 */
namespace Kelvo.Tools;

/// <summary>The tips, and every screen that trades one for a reward.</summary>
public sealed class VideosTour : ITour
{
    public void Walk(Camera camera)
    {
        TipsAndMilestones(camera);
        Shops(camera);
        GateGift(camera);
        Level(camera);
    }

    private static void TipsAndMilestones(Camera camera)
    {
        // The count for today starts as many short of the limit as there are tips, so the loop
        // below reaches the limit with its last tip. With a limit of 20 and 5 tips it would start
        // at 15.
        using var game = camera.Start(Saves.Won(25) + Saves.With(SettingKeys.VideosInCycle, 24)
            + Saves.With(SettingKeys.VideosToday, FormWatchAds.DailyLimit - Tips.All.Count)
            + Saves.With(SettingKeys.VideoGift(0), 1));
        game.OpenMap();
        game.Click("Videos");
        game.Run(1);
        camera.Shoot(game, "videos-screen");
        for (var tip = 1; tip <= Tips.All.Count; tip++)
        {
            game.Click("Watch");
            game.Run(1.2f);
            camera.Shoot(game, $"videos-tip-{tip}");
            camera.Strip(game, $"videos-tip-{tip}-motion", frames: 6, secondsApart: 0.45f);
            game.Click("Collect");
        }

        game.Run(2);
        camera.Shoot(game, "videos-daily-limit");
    }

    private static void Shops(Camera camera)
    {
        using var game = camera.Start(Saves.Won(25) + Saves.With(SettingKeys.Lives, 2));
        game.OpenMap();
        game.Click("Gems");
        game.Watch("Watch");
        game.Run(2);
        camera.Shoot(game, "videos-gems-cooling");
        game.Click("Close");
        game.Click("Lives");
        game.Watch("+1 life");
        // The lives panel is opened again after the reward, to show its offer cooling down.
        game.Click("Lives");
        game.Run(1);
        camera.Shoot(game, "videos-life-cooling");
    }

    private static void GateGift(Camera camera)
    {
        using var game = camera.Start(Saves.Won(10) + Saves.With(SettingKeys.Gate(1), 0));
        game.LoadMap();
        // The gate has to finish breaking before its gift is offered, hence the long wait.
        game.Run(9.5f);
        camera.Shoot(game, "videos-gate-gift");
        game.Watch("Open it");
        game.Run(2.6f);
        camera.Shoot(game, "videos-gate-gift-opened");
    }

    private static void Level(Camera camera)
    {
        using var game = camera.Start(Saves.Won(25));
        game.LoadLevel(24);
        // No shot is fired, so the tour waits for the offer of more balls to appear by itself.
        game.RunUntil(() => game.Shows(Pages.GetMoreBall));
        game.Run(1);
        camera.Shoot(game, "videos-level-offer");
        game.Watch("+1 for free");
        // The win is forced, not played, and the wait for the gift box gets a limit of 60.
        GamePlay.Instance.wintest();
        game.RunUntil(() => game.Shows("No thanks"), 60);
        game.Run(0.6f);
        camera.Shoot(game, "videos-gift-box");
    }
}
