/*
 * These strings are lookup keys: popupcontroller ignores a name without a CPanel node of that
 * name, then finds the panels to show under the same key in its pages, so all three must agree.
 */
namespace Kelvo.Game;

/// <summary>The names of the pages. Each is also the name of the page's own panel.</summary>
public static partial class Pages
{
    /// <summary>
    /// The starting page; switching to it in the game scene also lets play go on.
    /// </summary>
    public const string Default = "default";
    public const string Pause = "Pause";
    public const string BannerOver = "BannerOver";
    public const string NoCoin = "NoCoin";
    public const string LiveShop = "LiveShop";
    public const string MenuGameOver = "MenuGameOver";
    public const string MenuPreGameOver = "MenuPreGameOver";
    public const string MenuComplete = "MenuComplete";
    public const string GetMoreBall = "GetMoreBall";
    public const string Instruction = "Instruction";
    public const string BoostShopFree = "BoostShopFree";
    /// <summary>
    /// Going back never lands here: PreviousPage swaps it for Default.
    /// </summary>
    public const string BoostShop = "BoostShop";
    public const string MenuPlay = "MenuPlay";
    public const string ComingSoon = "ComingSoon";
    public const string Gift = "Gift";
    public const string LoginFb = "LoginFb";
    public const string Rate = "Rate";
    public const string Push = "Push";
    public const string Invite = "Invite";
    public const string Home = "Home";
    /// <summary>
    /// Going back from here makes the skin shop reopen on the worn skin.
    /// </summary>
    public const string GemsShop = "GemsShop";
    public const string SkinShop = "SkinShop";
    /// <summary>
    /// Sticky: while it is open, ShowPage ignores requests until KeepPop is cleared, as
    /// PreviousPage does.
    /// </summary>
    public const string LuckyWheel = "LuckyWheel";
    public const string Videos = "Videos";
    public const string Missions = "Missions";
    public const string Achievements = "Achievements";
    public const string Social = "Social";
    public const string HowToPlay = "HowToPlay";
    public const string MenuSettings = "MenuSettings";
    public const string MapSettings = "MapSettings";
    public const string Sections = "Sections";
}
