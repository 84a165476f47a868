/*
 * Follows the prize wheel in one game, from its buttons to a free spin, its prize, a video spin
 * and the wait for the next. Each offer appears only once the one before it is used, so the steps
 * cannot change places.
 */
namespace Kelvo.Tools;

/// <summary>The prize wheel with each of its offers, a spin and its prize.</summary>
public sealed class WheelTour : ITour
{
    public void Walk(Camera camera)
    {
        // The time of the next spin lies in the past, which makes the free spin available.
        using var game = camera.Start(Saves.Won(25, gems: 400) + Saves.With(SettingKeys.NextSpin, "2020-01-01T00:00:00"));
        game.Run(2);
        camera.Shoot(game, "wheel-menu-button");
        game.OpenMap();
        camera.Shoot(game, "wheel-map-button");
        game.Click("Wheel");
        game.Run(1);
        camera.Shoot(game, "wheel-free");
        game.Click("Free spin!");
        game.Run(3);
        // After three seconds the wheel is still turning, and the strip catches that.
        camera.Strip(game, "wheel-spin", frames: 12, secondsApart: 0.07f);
        game.RunUntil(() => game.Shows("Prize"));
        camera.Strip(game, "wheel-prize-motion", frames: 6, secondsApart: 0.3f);
        camera.Shoot(game, "wheel-prize");
        game.Run(1.2f);
        camera.Strip(game, "wheel-prize-leaves", frames: 6, secondsApart: 0.2f);
        camera.Shoot(game, "wheel-video");
        game.Watch("Video spin");
        game.Run(13);
        camera.Shoot(game, "wheel-waiting");
    }
}
