namespace Kelvo.Scenes;

/// <summary>The drawing orders of the interface, from back to front.</summary>
public static class Orders
{
    public const int Hud = 50;
    public const int Tutorial = 80;
    public const int Pages = 100;
    public const int Dialogs = 200;
    public const int Rewards = 250;
    public const int Notices = 300;
    public const int Cover = 400;

    /// <summary>Above the loading cover, which can't lift while one of them stops the game's time.</summary>
    public const int SocialDialogs = 450;

    public const int Video = 500;
}
