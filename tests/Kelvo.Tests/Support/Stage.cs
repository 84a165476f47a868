namespace Kelvo.Tests;

/// <summary>A bare application for testing the engine.</summary>
public static class Stage
{
    public static HeadlessGame With(Func<Node> scene, bool strict = true) => new(new HeadlessOptions
    {
        Start = options =>
        {
            var app = new App(options with { Strict = strict });
            app.Scenes.Register("test", scene);
            app.Scenes.Load("test");
            return app;
        },
    });

    public static HeadlessGame Empty() => With(() => new Node());

    /// <summary>Puts a node in the running scene.</summary>
    public static Node Put(this HeadlessGame game, Node node)
    {
        game.App.Scenes.Root.Add(node);
        return node;
    }
}
