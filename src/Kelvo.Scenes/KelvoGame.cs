namespace Kelvo.Scenes;

/// <summary>The way into the game, for a window and for tools alike.</summary>
public static class KelvoGame
{
    public const string Title = "Kelvo Bubble";

    /// <summary>A new application that shows the title scene on its first frame.</summary>
    public static App Start(AppOptions options)
    {
        var app = new App(options);

        // In build order.
        app.Scenes.Register(SceneNames.Menu, MenuScene.Build);
        app.Scenes.Register(SceneNames.Map, MapScene.Build);
        app.Scenes.Register(SceneNames.Game, LevelScene.Build);
        app.Scenes.Register(SceneNames.MultiGame, MultiGameScene.Build);

        Social.Current.Dialogs = new SocialDialogs();
        SaveFailureNotice.Watch();
        LinkNotice.Watch();
        app.Scenes.Load(SceneNames.Menu);
        return app;
    }
}
