namespace Kelvo.Tools;

/// <summary>The title screen and its panels.</summary>
public sealed class MenuTour : ITour
{
    public void Walk(Camera camera)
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
        UnlimitedLives.AddTimeLimit(2);
        for (var press = 0; press < 7; press++)
            game.Click("Version");
        Shoot("menu-developer-unlimited-lives");
        game.Click("Version");
        game.Click("Together");
        Shoot("menu-play-together");

        void Shoot(string name)
        {
            game.Run(1);
            camera.Shoot(game, name);
        }
    }
}
