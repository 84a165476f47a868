/*
 * Takes a headless game through the map's screens and hands the camera pictures and strips of
 * frames. Walk runs four scenes in turn, and each starts its own game from a save made for it and
 * disposes of it before the next scene begins. The save decides what the map has to show, so a
 * scene mostly loads, waits and shoots. Waits are in game time and are matched to the movement
 * that a picture should catch.
 */
namespace Kelvo.Tools;

/// <summary>The map, its pages, a gate breaking and one section of each place.</summary>
public sealed class MapTour : ITour
{
    public void Walk(Camera camera)
    {
        Panels(camera);
        Arrival(camera);
        Gate(camera);
        Endings(camera);
    }

    private static void Panels(Camera camera)
    {
        using var game = camera.Start(Saves.Won(25, gems: 350));
        game.OpenMap();
        camera.Shoot(game, "map");
        (string, string)[] panels = [("Level (23)", "level-start"), ("Settings", "settings"), ("SectionList", "sections")];
        foreach (var (button, name) in panels)
        {
            game.Click(button);
            game.Run(1);
            camera.Shoot(game, $"map-{name}");
            game.Click("Close");
            game.Run(0.3f);
        }

        // Pictures count sections from 1 and jumptomap counts from 0, so map-section-10 comes from
        // jumptomap(9). Two digits keep the names in order when they are sorted as text.
        for (var section = 1; section <= 10; section++)
        {
            MapFace.current.jumptomap(section - 1);
            game.Run(0.5f);
            camera.Shoot(game, $"map-section-{section:00}");
        }

        game.PressKey(Key.Back);
        game.Run(1);
        camera.Shoot(game, "map-home");
    }

    private static void Arrival(Camera camera)
    {
        using var game = camera.Start(Saves.Won(4));
        game.Run(2);
        game.Click("Play");
        camera.Strip(game, "map-arrival", frames: 12, secondsApart: 0.03f);
        camera.Shoot(game, "map-loading");
        game.Click("Close");
        // Waiting for the movement itself, not for a fixed time, makes the strip begin as the
        // avatar sets off.
        game.RunUntil(MapFace.current.myAvata.IsMoving);
        camera.Strip(game, "map-avatar-walks", frames: 6, secondsApart: 0.2f);
        // Reads are replaced only here, after the arrival pictures, and errors are announced
        // before the click that causes one.
        LevelSource.Current.Read = _ => "";
        game.ExpectsErrors = true;
        game.Click("Level (5)");
        game.RunUntil(() => game.Shows("OK"));
        game.Run(0.5f);
        camera.Shoot(game, "map-unreadable-level");
    }

    private static void Gate(Camera camera)
    {
        using var game = camera.Start(Saves.Won(10) + Saves.With(SettingKeys.Gate(1), 0));
        game.LoadMap();
        game.Run(1.7f);
        camera.Strip(game, "map-gate-breaks", frames: 12, secondsApart: 0.55f);
        game.Run(0.6f);
        camera.Shoot(game, "map-gift");
    }

    private static void Endings(Camera camera)
    {
        using (var game = camera.Start(Saves.Won(600)))
        {
            game.LoadMap();
            game.Run(2);
            camera.Shoot(game, "map-coming-soon");
            game.Click("OK");
            game.Run(3);
            camera.Shoot(game, "map-all-won");
        }

        using (var game = camera.Start(Saves.Won(1) + Saves.With(SettingKeys.MapVisits, 8)))
        {
            game.LoadMap();
            game.Run(5);
            camera.Shoot(game, "map-rate");
            // GotoDevMode is called until the flag is set, so the number of calls that it takes
            // does not matter here.
            while (!PartnerControl.instance.devMode)
                PartnerControl.instance.GotoDevMode();
            game.OpenMap();
            camera.Shoot(game, "map-developer-panel");
        }
    }
}
