namespace Kelvo.Tools;

// The frames that a player sees the first time something opens: the costliest of them are the hitches.
public static partial class Workloads
{
    private const float SecondsAfterOpening = 1;

    /// <summary>The frames, drawn, of the title screen left alone, its fireworks and heroes going on.</summary>
    public static List<FrameCost> TitleIdles()
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws: true);
        game.Run(3);
        return meter.During(() => game.Run(10));
    }

    /// <summary>
    /// The frames, drawn as a window draws them, of going between title, map and level: each way first in the run, and
    /// again.
    /// </summary>
    public static List<FrameCost> SceneChanges()
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws: true, bakesAsWindow: true);
        game.Step();
        string[] road = [SceneNames.Map, SceneNames.Game, SceneNames.Map, SceneNames.Menu, SceneNames.Map, SceneNames.Game,
            SceneNames.Map, SceneNames.Menu];
        return meter.During(() =>
        {
            foreach (var scene in road)
            {
                game.App.MakeCurrent();
                game_controller.current.current_level = BusyLevel;
                game_controller.current.LoadScene(scene);
                game.RunUntilScene(scene);
                game.Run(SecondsAfterOpening);
                CloseAll(game);
            }
        });
    }

    /// <summary>
    /// The frames, drawn as a window draws them, of opening each page of the title, the map and a level for the first
    /// time in a run, and each popup that is no page. The scene changes between them are left out.
    /// </summary>
    public static List<FrameCost> PagesOpen()
    {
        using var game = Start();
        using var meter = new FrameMeter(game, draws: true, bakesAsWindow: true);
        List<FrameCost> frames = [];
        game.Run(2);
        OpenEach();
        game.OpenMap();
        OpenEach();
        game.EnterLevel(BusyLevel);
        OpenEach();
        Open(() => popupcontroller.instance.ShowShare());
        Open(() => popupcontroller.instance.ShowJoin());
        return frames;

        void OpenEach()
        {
            game.App.MakeCurrent();
            foreach (var page in popupcontroller.instance.pages.Select(page => page.name).Where(CanOpen))
            {
                Open(() => popupcontroller.instance.ShowPage(page));
                CloseAll(game);
            }

            Open(() => PAY_Managaer.instance.RewardOnlyCoin(0));
            CloseAll(game);
        }

        void Open(Action open)
        {
            game.App.MakeCurrent();
            frames.AddRange(meter.During(() =>
            {
                open();
                game.Run(SecondsAfterOpening);
            }));
        }
    }

    /// <summary>Whether a player can meet a page here; a level's lesson page belongs to the levels that have one.</summary>
    private static bool CanOpen(string page) => page switch
    {
        Pages.Default => false,
        Pages.Instruction => Instruction.Levels.Contains(game_controller.current.current_level),
        _ => true,
    };

    private static void CloseAll(HeadlessGame game)
    {
        game.App.MakeCurrent();
        for (var back = 0; back < 8 && popupcontroller.instance.currentPage != Pages.Default; back++)
        {
            popupcontroller.instance.PreviousPage();
            game.Run(0.4f);
        }
    }
}
