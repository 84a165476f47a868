/*
 * Checks when the daily calendar opens, what a claim pays and how its list scrolls, along with the
 * social tasks on the neighbouring page. Time is moved by restarting the game with a delay, and
 * the starting day is written into the save by AfterDays. Later assertions in a test build on the
 * gems and claims of earlier ones.
 */
namespace Kelvo.Tests;

public class CalendarTests
{
    /// <summary>
    /// Puts the last claim at 0, so that a claim is due, and empties the wallet, so that the gems
    /// counted are those paid.
    /// </summary>
    private static Action<SettingsStore> AfterDays(int days) =>
        Saves.Won(3, gems: 0) + Saves.With(SettingKeys.CalendarDaysClaimed, days) + Saves.With(SettingKeys.CalendarLastClaim, 0);

    [Fact]
    public void The_calendar_keeps_shut_on_the_very_first_visit()
    {
        // Runs after the save is filled and removes the last claim, which makes this a first
        // visit; the second visit then shows the calendar.
        using var game = new HeadlessGame(Saves.Won(3) + (settings => settings.Delete(SettingKeys.CalendarLastClaim)));
        game.LoadMap();
        Assert.False(game.Shows("Calendar"));
        game.Restart();
        game.LoadMap();
        Assert.True(game.Shows("Calendar"));
    }

    [Fact]
    public void Day_30_pays_once_and_the_next_day_begins_a_new_cycle()
    {
        using var game = new HeadlessGame(AfterDays(29));
        game.LoadMap();
        game.Click("Claim");
        game.RunUntil(() => !game.Shows("Reward"), seconds: 4);

        var wallet = InitScript.Instance;
        Assert.Equal((600, 1, 1, 1, 1), (wallet.Gems, wallet.dragon, wallet.rainbow, wallet.ShowThreeBall, wallet.ShowMoreWay));
        Assert.Equal("Day 1", game.Find("DailyGift").Get<DailyGift>().NextDay.Text);
        Assert.Null(game.FindControl("Claim"));

        // An hour later nothing is due. Three days later the claim pays 20 gems, taking 600 to
        // 620: day 1 of the new cycle, despite the days missed.
        game.Restart(TimeSpan.FromHours(1));
        game.LoadMap();
        Assert.False(game.Shows("Calendar"));

        game.Restart(TimeSpan.FromDays(3));
        game.LoadMap();
        game.Click("Claim");
        Assert.Equal(620, InitScript.Instance.Gems);
    }

    [Fact]
    public void Every_day_is_scrolled_into_view_and_the_list_can_be_dragged()
    {
        using var game = new HeadlessGame(AfterDays(0));
        game.OpenMap();
        var calendar = game.Find("DailyGift").Get<DailyGift>();
        // Goes through the list one column at a time. The count is written before ShowPopup, which
        // scrolls to the next day to claim; its x must lie within 2.1 of the centre.
        for (var claimed = 0; claimed < DailyGift.Days; claimed += DailyGift.DaysPerColumn)
        {
            game.Settings.SetInt(SettingKeys.CalendarDaysClaimed, claimed);
            calendar.ShowPopup();
            game.Run(0.8f);
            Assert.InRange(calendar.GroupDay.Children[claimed].Position.X, -2.1f, 2.1f);
        }

        game.Drag(new(-2, 0), new(2, 0));
        Assert.True(calendar.GroupDay.Children[^1].Position.X > 5);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void Each_social_task_pays_once_and_all_three_unlock_the_gift_code_from_level_20(int level, bool unlocked)
    {
        // Winning level - 1 levels puts the player on the level under test.
        using var game = new HeadlessGame(Saves.Won(level - 1, gems: 0));
        game.OpenMap();
        game.Click("Daily");
        game.Click("Like");
        game.Click("Join");
        var social = game.Find(Pages.Social).Get<daylygift>();
        // Calling the methods directly gets past the buttons, so Like() is a second claim here.
        // The total of 300 shows that the repeats paid nothing.
        social.Share();
        social.Like();
        InitScript.Instance.freeshop(1);
        Assert.Equal(300, InitScript.Instance.Gems);

        game.Click("Close");
        // The page is opened afresh to see whether the code entry is offered: not at level 19,
        // even with the tasks done.
        game.Click("Daily");
        Assert.Equal(unlocked, game.Shows("Enter"));
    }
}
