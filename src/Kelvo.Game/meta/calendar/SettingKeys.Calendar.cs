/*
 * Names the stored values that pace daily claims and resets.
 */
namespace Kelvo.Game;

// The login calendar.
public static partial class SettingKeys
{
    public const string CalendarDaysClaimed = "dailygift";
    /// <summary>
    /// A day of the year, 0 before the first claim.
    /// </summary>
    public const string CalendarLastClaim = "PrevDay";
    public const string CalendarNextDayShown = "isGetGift";
    public const string LastDayStarted = "lastday";
    public const string AdvertClicks = "NumclickAd";
}
