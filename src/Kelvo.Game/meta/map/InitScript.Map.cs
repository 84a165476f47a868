namespace Kelvo.Game;

// The wallet's part in opening a level from the map.
public sealed partial class InitScript
{
    /// <summary>Opens the level-start page with the level's file read, unless that page is open already.</summary>
    /// <returns>False when the file can't be read.</returns>
    public bool OnLevelClicked(int number)
    {
        if (popupcontroller.instance.currentPage != Pages.MenuPlay)
        {
            if (!LevelData.LoadDataFromXML(number))
                return false;
            popupcontroller.instance.ShowPage(Pages.MenuPlay);
        }

        Analytics.Current.LogEvent("LEVEL", "level", number);
        game_controller.current.LogEventInt("ClickPlay_LevelID", number);
        return true;
    }
}
