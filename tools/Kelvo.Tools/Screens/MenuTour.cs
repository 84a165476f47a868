/*
 * Photographs the title screen with its panels and messages, in three games that run one after
 * another. The panels need only the camera's usual game, while the other two scenes build
 * HeadlessGame themselves to swap in a settings store or a device that fails. Each scene is a
 * chain of clicks, in which a panel must be closed before the next is opened.
 */
namespace Kelvo.Tools;

/// <summary>The title screen and its panels.</summary>
public sealed class MenuTour : ITour
{
    public void Walk(Camera camera)
    {
        Panels(camera);
        SaveFailure(camera);
        Notices(camera);
    }

    /// <summary>What controls say when they can do nothing: no browser to open, full lives, the outfit worn first.</summary>
    private static void Notices(Camera camera)
    {
        // The device is given an opener that returns false, so the click on Rate ends in the
        // message about a missing browser.
        using var game = new HeadlessGame(camera.Options with
        {
            Save = Saves.Won(3),
            Start = options => KelvoGame.Start(options with { Device = new Device(new Log(), _ => false) }),
        });
        game.Run(1);
        game.Click("Rate");
        game.Run(1);
        camera.Shoot(game, "menu-no-browser");
        game.Click("OK");
        game.Run(0.5f);
        game.Click("Lives");
        game.Run(0.5f);
        camera.Shoot(game, "menu-lives-full");
        popupcontroller.instance.ShowSkinShop(SkinData.Blue);
        game.Run(1);
        game.Click("Take off");
        game.Run(0.5f);
        camera.Shoot(game, "menu-outfit-worn-by-default");
    }

    private static void SaveFailure(Camera camera)
    {
        // No folder can be made in the place of a file.
        var store = SettingsStore.Open(typeof(MenuTour).Assembly.Location, new Log());
        using var game = new HeadlessGame(camera.Options with { Store = store, Save = Saves.Won(3) });
        // The failed write is awaited in real time, since no game time passes here. The wait ends
        // after 30 seconds even if WriteFailed is still false.
        SpinWait.SpinUntil(() => store.WriteFailed, TimeSpan.FromSeconds(30));
        game.Run(1);
        camera.Shoot(game, "menu-save-failure");
        game.Click("Play on");
        // The hero starts in skin 0, so the strip begins at the first frame with another skin.
        game.RunUntil(() => game.Find("Blue hero").Get<Rig>().Skin != SkinData.RigSkin(0));
        camera.Strip(game, "menu-costume-change", frames: 6, secondsApart: 0.1f);
    }

    private static void Panels(Camera camera)
    {
        using var game = camera.Start();
        Shoot("menu-consent");
        game.Click("Agree");
        game.Run(1.2f);
        Shoot("menu-title");
        game.Click("Settings");
        game.Click("Music");
        Shoot("menu-settings");
        game.Click("Close");
        game.Click("Help");
        Shoot("menu-how-to-play");
        game.Click("Got it");
        // The time is added before the panel is opened, so that the picture shows unlimited lives
        // running.
        UnlimitedLives.AddTimeLimit(2);
        for (var press = 0; press < 7; press++)
            game.Click("Version");
        Shoot("menu-developer-unlimited-lives");
        game.Click("Version");
        game.Click("Together");
        Shoot("menu-play-together");

        // One second of game time before each picture lets the last click take effect and the
        // panel come to rest.
        void Shoot(string name)
        {
            game.Run(1);
            camera.Shoot(game, name);
        }
    }
}
