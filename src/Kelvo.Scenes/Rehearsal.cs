namespace Kelvo.Scenes;

/// <summary>
/// Most of the cost of a scene or a page the first time it opens goes into loading code and reading files. A throw-away
/// game, without save, sound or server, goes through them all on another core, and the real one finds that done.
/// </summary>
public static class Rehearsal
{
    private static readonly Vector2 Thumbnail = new(45, 80);
    private static readonly Lazy<Task> Once = new(() => Task.Factory.StartNew(Walk, TaskCreationOptions.LongRunning));

    /// <summary>Starts the rehearsal, once in a process, and gives its end.</summary>
    public static Task Start() => Once.Value;

    /// <summary>Goes from the title to the map and into a level, opening each page of each, and draws every step.</summary>
    /// <remarks>Whatever goes wrong here goes wrong again in the real game, which reports it.</remarks>
    private static void Walk()
    {
        using var app = KelvoGame.Start(new AppOptions { WindowSize = Thumbnail });
        using var renderer = new Renderer(bakeInBackground: true);
        Frame();
        OpenPages();
        foreach (var scene in (string[])[SceneNames.Map, SceneNames.Game])
        {
            game_controller.current.LoadScene(scene);
            while (app.Scenes.IsLoading)
                Frame();
            Frame();
            OpenPages();
        }

        void Frame()
        {
            app.Step();
            renderer.Capture(app).Dispose();
        }

        void OpenPages()
        {
            foreach (var page in popupcontroller.instance.pages.Select(page => page.name))
            {
                popupcontroller.instance.ShowPage(page);
                Frame();
                popupcontroller.instance.PreviousPage();
            }
        }
    }
}
