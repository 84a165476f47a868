namespace Kelvo.Tools;

// Ways onto the map.
public sealed partial class HeadlessGame
{
    /// <summary>Loads the map as for a second visit in this run, and stops on its first frame.</summary>
    public void LoadMap()
    {
        App.MakeCurrent();
        game_controller.current.firtstart = false;
        game_controller.current.LoadScene(SceneNames.Map);
        RunUntilScene(SceneNames.Map);
    }

    /// <summary>Loads the map and waits until its arrival is over, closing any page that this opened.</summary>
    public void OpenMap()
    {
        LoadMap();
        Run(4.2f);
        while (popupcontroller.instance.currentPage != Pages.Default)
        {
            Click("Close");
            Run(0.4f);
        }
    }
}
