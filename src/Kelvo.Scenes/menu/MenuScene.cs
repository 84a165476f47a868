namespace Kelvo.Scenes;

/// <summary>The title screen.</summary>
public static class MenuScene
{
    public static Node Build() => new SceneFrame().Build(Canvas.Create("Title", Orders.Hud)
        .Add(Kit.Button("Play", () => game_controller.current.LoadScene(SceneNames.Map))));
}
