/*
 * Follows one game through missions, chests, achievements, a change of day and the calendar. The
 * save and the raised mission events set up everything that can be claimed, and later steps depend
 * on what earlier ones claimed or left. The order of the clicks therefore matters, as does the
 * jump of the game's clock between the two halves.
 */
namespace Kelvo.Tools;

/// <summary>Missions, achievements, the calendar and the social panel.</summary>
public sealed class MissionsTour : ITour
{
    public void Walk(Camera camera)
    {
        using var game = camera.Start(Saves.Won(23, gems: 480)
            + Saves.With(SettingKeys.MissionsClaimed, 1)
            + Saves.With(SettingKeys.Liked, 1)
            + Saves.With(SettingKeys.CalendarDaysClaimed, 21)
            + Saves.With(SettingKeys.AchievementCounter(1), 12)
            + Saves.With(SettingKeys.AchievementCounter(2), 640)
            + Saves.With(SettingKeys.AchievementCounter(3), 82)
            + Saves.With(SettingKeys.AchievementCounter(4), 51));
        // Missions of the PlayMinutes type are left out before the index is given, so the first
        // two that remain reach their full value and the others get half. One of the two is
        // claimed below, and the other stays for the new day to pay.
        foreach (var (index, mission) in DailyrewardData.instance.lst.Where(m => m.Type != MissionType.PlayMinutes).Index())
            ConfigManager.instance.Raise(mission.Type, index < 2 ? mission.ValueMax : mission.ValueMax / 2);
        game.OpenMap();
        Shoot("missions-badges");

        game.Click("Missions");
        Shoot("missions");
        game.Click("Claim");
        game.Click("Collect");
        Shoot("missions-chest-ready");
        game.Click("Next chest");
        game.Run(0.5f);
        game.Click("Next chest");
        Shoot("missions-last-chest");
        game.Click("Close");

        game.Click("Trophies");
        Shoot("missions-achievements");
        game.Click("Claim Sharpshooter");
        camera.Strip(game, "missions-achievement-claimed", frames: 6, secondsApart: 0.15f);
        game.Click("Close");

        // A new day pays the mission that was reached and left unclaimed.
        game.Time.Advance(TimeSpan.FromDays(1));
        // Moving the clock does not run the game, so it needs these two seconds to respond to the
        // new day.
        game.Run(2);
        Shoot("missions-new-day");
        game.Click("Collect");
        game.Click("Daily");
        Shoot("missions-social");
        game.Click("Join");
        camera.Strip(game, "missions-task-done", frames: 6, secondsApart: 0.15f);
        game.Click("Open");
        Shoot("missions-calendar");
        game.Click("Claim");
        // The claim gets time to play out before the drag, which goes from right to left at one
        // height.
        game.Run(3.5f);
        game.Drag(new Vector2(2, 0), new Vector2(-2, 0));
        Shoot("missions-calendar-claimed");

        void Shoot(string name)
        {
            game.Run(1);
            camera.Shoot(game, name);
        }
    }
}
