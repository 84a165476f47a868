namespace Kelvo.Game;

// The wallet's part in opening a level from the map.
public sealed partial class InitScript
{
    /// <summary>Opens the level-start page with the level's file read, unless that page is open already.</summary>
    public void OnLevelClicked(int number)
    {
        if (popupcontroller.instance.currentPage != Pages.MenuPlay)
        {
            LevelData.LoadDataFromXML(number);
            popupcontroller.instance.ShowPage(Pages.MenuPlay);
        }

        Analytics.Current.LogEvent("LEVEL", "level", number);
        game_controller.current.LogEventInt("ClickPlay_LevelID", number);
    }
}
