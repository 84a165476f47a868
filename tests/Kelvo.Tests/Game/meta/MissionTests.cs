/*
 * Covers daily missions, their chests and the achievements: picking, progress, announcement,
 * payment and the change of day. Most tests start from Picked, which fixes the six missions, and
 * add stored counters to bring one close to or past its goal. Progress then goes through
 * ConfigManager, the missions come from DailyrewardData, and the outcome is read from the pages,
 * the wallet and the settings. Day changes are made by moving the game's clock or the device
 * clock.
 */
namespace Kelvo.Tests;

public class MissionTests
{
    /// <summary>Spin 3 times, 10 red, win 5, rescue 30; 20 red; play for 30 minutes.</summary>
    internal static readonly Action<SettingsStore> Picked = Saves.Won(3, gems: 0) + (settings =>
    {
        // Index pairs each id with its position, so slots 0 to 3 receive ids 0, 8, 16 and 19.
        foreach (var (slot, id) in new[] { 0, 8, 16, 19 }.Index())
            settings.SetInt(SettingKeys.EasyMission(slot), id);
        // Together with the four easy slots this makes six picks, and the flag below marks them as
        // already made.
        settings.SetInt(SettingKeys.HardMission, 12);
        settings.SetInt(SettingKeys.OnlineMission, 17);
        settings.SetFlag(SettingKeys.MissionsPicked);
    });

    private static int[] Ids => [.. DailyrewardData.instance.lst.Select(mission => mission.Id)];

    /// <summary>
    /// The hard pick 99 is the damaged one. The ids must match again after a restart, so its
    /// replacement has to be stored and not drawn anew.
    /// </summary>
    [Fact]
    public void Six_missions_are_picked_once_even_when_the_stored_picks_are_damaged()
    {
        using var game = new HeadlessGame(Picked + Saves.With(SettingKeys.HardMission, 99));
        var first = Ids;
        game.Restart();
        Assert.Equal(6, first.Distinct().Count());
        Assert.Equal(first, Ids);
        Assert.Single(DailyrewardData.instance.lst, mission => mission.Type == MissionType.PlayMinutes);
    }

    /// <summary>
    /// Three ways to be broken: no text, an array where an object is expected, and an entry with
    /// nothing but its id. The result is an empty list, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"dailyreward": [{"id": 0}]}""")]
    public void A_broken_file_gives_no_missions_and_a_line_in_the_log(string text)
    {
        using var game = new HeadlessGame(Picked);
        Assert.Empty(DailyrewardFactory.LoadDailyRewardsData(text));
        Assert.Contains("mission file", game.App.Log.Recent[^1].Text);
    }

    [Fact]
    public void Each_reached_mission_is_announced_once_though_another_of_its_kind_was_before()
    {
        const string Banner = "DAILY MISSION COMPLETED";
        using var game = new HeadlessGame(Picked);
        // The running totals are 9, 10, 11, 19, 20 and 21. Both missions count the same event, so
        // the banner is due at exactly 10 and 20, and the earlier banner must not suppress the
        // later one.
        foreach (var (amount, announced) in new[] { (9, ""), (1, "10"), (1, ""), (8, ""), (1, "20"), (1, "") })
        {
            ConfigManager.instance.Raise(MissionType.RedLantern, amount);
            game.Run(1);
            Assert.Equal(announced != "", game.Shows(Banner) && game.Shows($"Use {announced} red firecrackers"));
            // Lets the banner disappear, so that it cannot be mistaken for a new one in the next
            // round.
            game.Run(5);
        }
    }

    [Fact]
    public void The_run_of_wins_never_falls_below_nothing()
    {
        // The stored -3 is lowered once more, yet 0/10 is shown. One win must then give 1/10; a
        // count still below zero would stay at 0.
        using var game = new HeadlessGame(Picked + Saves.With(SettingKeys.HardMission, 1) + Saves.With("timesMatchWinConsecutive_", -3));
        ConfigManager.instance.TimesMatchWinConsecutive--;
        game.Click("Missions");
        Assert.True(game.Shows("0/10"));

        ConfigManager.instance.Raise(MissionType.WinConsecutive);
        game.Click("Close");
        game.Click("Missions");
        Assert.True(game.Shows("1/10"));
    }

    [Fact]
    public void A_reached_mission_rises_to_the_top_lights_the_badge_and_pays_once()
    {
        using var game = new HeadlessGame(Picked + Saves.With("timesSaveKelvo_", 45) + Saves.With("timesWinLevel_", 2));
        Assert.True(game.Shows("MissionBadge"));
        game.Click("Missions");
        // Rows are compared by height, because the order on screen matters here: 45 rescues pass
        // the goal of 30, while the other missions are unfinished.
        var top = game.Find(Pages.Missions).AllBelow<ItemMission>().MaxBy(row => row.Node.Position.Y)!;
        Assert.Equal("Rescue 30 babies", top.txtInfor.Text);
        Assert.True(game.Shows("2/5"));

        game.Click("Claim");
        game.Click("Collect");
        game.Click("Close");
        game.Run(0.5f);
        Assert.False(game.Shows("MissionBadge"));

        // After the restart the claim must still be remembered, so the 50 gems are paid once.
        game.Restart();
        game.Click("Missions");
        Assert.False(game.Shows("Claim"));
        Assert.Equal(50, InitScript.Instance.Gems);
    }

    [Fact]
    public void Each_chest_opens_once_and_the_pager_never_strands_the_player()
    {
        using var game = new HeadlessGame(Picked + Saves.With(SettingKeys.MissionsClaimed, 6));
        game.Click("Missions");
        OpenChest();
        game.Click("Close");
        game.Click("Missions");
        // The first chest is already empty after reopening. Going forward and then back must reach
        // two more unopened ones, and OpenChest fails if either has no "Open" button.
        Turn("Next chest");
        OpenChest();
        Turn("Previous chest");
        OpenChest();

        var wallet = InitScript.Instance;
        // The three boosters are added up, so the check holds whichever of them a chest gives.
        Assert.Equal((50, 1), (wallet.Gems, wallet.ShowMoreWay + wallet.rainbow + wallet.ShowThreeBall));
        Assert.False(game.Shows("Open"));

        void Turn(string arrow)
        {
            game.Click(arrow);
            game.Run(0.4f);
        }

        void OpenChest()
        {
            game.Click("Open");
            game.Click("Collect");
        }
    }

    /// <summary>Rescue 30 is reached and not claimed, and one more claim opens the first chest.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Midnight_pays_what_was_reached_and_starts_a_new_mission_day(bool awayOverNight, bool inLevel)
    {
        // 45 rescues are past the goal and pay; two spins are short of three and pay nothing. The
        // expected 70 is the mission's 50 and 20 from the chest its claim opens.
        using var game = new HeadlessGame(Picked + Saves.With("timesSaveKelvo_", 45) + Saves.With(SettingKeys.MissionsClaimed, 1)
            + Saves.With("timesSpin_", 2) + Saves.With(SettingKeys.MissionBanner("Savebaby"), 1));
        game.OpenMap();
        // Five seconds past the next midnight, measured from the device clock, so the date has
        // surely changed.
        var untilMidnight = ManualTime.DefaultStart.Date.AddDays(1).AddSeconds(5) - game.App.Clock.DeviceNow;
        if (awayOverNight)
        {
            game.Restart(untilMidnight);
        }
        else if (inLevel)
        {
            game.EnterLevel(4);
            game.Time.Advance(untilMidnight);
            game.Run(1);
            // During a level the new day is held back: nothing is paid and the counter keeps its
            // value until the map loads.
            Assert.Equal((0, 45), (InitScript.Instance.Gems, ConfigManager.instance.TimesSaveKelvo));
            game.LoadMap();
        }
        else
        {
            game.Time.Advance(untilMidnight);
        }

        game.RunUntil(() => game.Shows("+70"));
        game.Click("Collect");
        Assert.Equal(70, InitScript.Instance.Gems);
        Assert.Equal((0, 0), (ConfigManager.instance.TimesSaveKelvo, ConfigManager.instance.TimesSpin));
        Assert.Equal((0, false), (game.Settings.GetInt(SettingKeys.MissionsClaimed), game.Settings.GetFlag(SettingKeys.ChestsClaimed[0])));
        Assert.False(game.Settings.GetFlag(SettingKeys.MissionBanner("Savebaby")));

        game.Run(4.5f);
        // Other pages may open by themselves on the map; they are closed first so that "Missions"
        // can be clicked.
        while (popupcontroller.instance.currentPage != Pages.Default)
        {
            game.Click("Close");
            game.Run(0.4f);
        }

        game.Click("Missions");
        Assert.False(game.Shows("Claim") || game.Shows("MissionBadge"));
        Assert.Equal(6, DailyrewardData.instance.lst.Count);
        Assert.All(game.Find(Pages.Missions).AllBelow<ItemMission>(), row => Assert.StartsWith("0/", row.txtProcess.Text));

        // A further start on the same day must not pay again.
        game.Restart();
        game.LoadMap();
        game.Run(1);
        Assert.Equal((70, false), (InitScript.Instance.Gems, game.Shows("Collect")));
    }

    [Fact]
    public void A_date_turned_back_and_forth_starts_a_mission_day_only_once_it_is_later_than_the_stored_one()
    {
        using var game = new HeadlessGame(Picked + Saves.With("timesSpin_", 2));
        game.OpenMap();
        var (today, days) = (game.App.Clock.DeviceNow, 0);
        // Subscribed after the map is open, so just the day changes caused by the moves are
        // counted.
        DailyrewardData.instance.Renewed += () => days++;

        // The player's clock: a day back, today, three back, tomorrow, today, tomorrow again, the day after.
        int[] moves = [-1, 0, -3, 1, 0, 1, 2];
        // Select is lazy: the clock moves while Assert.Equal reads the sequence. The check of
        // TimesSpin therefore has to come after it, and a second pass would repeat the moves.
        var started = moves.Select(move =>
        {
            game.Time.SetDeviceClock(today.AddDays(move));
            game.Run(1);
            return days;
        });

        // The first step to tomorrow counts as one day. Going back to today and to tomorrow again
        // adds nothing, as the stored date is not passed until the day after.
        Assert.Equal([0, 0, 0, 1, 1, 1, 2], started);
        Assert.Equal(0, ConfigManager.instance.TimesSpin);
    }

    [Fact]
    public void A_reset_starts_a_new_mission_day()
    {
        using var game = new HeadlessGame(Picked + Saves.With("timesSpin_", 3) + Saves.With(SettingKeys.MissionClaimed(0), 1)
            + (settings => settings.SetFloat(SettingKeys.PlaySeconds, 5400)));
        // 5400 stored seconds are 90 minutes.
        Assert.Equal(90, TimerManager.instance.minute);

        DailyrewardData.instance.ResetDailyKey();
        ConfigManager.instance.ResetMission();
        game.Step();
        game.Restart();

        Assert.Equal((0, 0), (TimerManager.instance.minute, ConfigManager.instance.TimesSpin));
        Assert.False(game.Settings.GetFlag(SettingKeys.MissionClaimed(0)));
    }

    /// <summary>
    /// A counter of 1200 has passed two goals, so two claims are paid, 500 gems together. The next
    /// goal is 1500, of which 1200 is 80 percent.
    /// </summary>
    [Fact]
    public void An_achievement_pays_for_each_goal_passed_and_days_count_without_opening_it()
    {
        using var game = new HeadlessGame(Picked + Saves.With(SettingKeys.AchievementCounter(2), 1200));
        game.OpenMap();
        game.Restart(TimeSpan.FromDays(1));
        game.LoadMap();
        game.Run(4.5f);
        // Two calendar days with a visit to the map, counted before the achievements page has been
        // opened.
        Assert.Equal(2, game.Settings.GetInt(SettingKeys.AchievementCounter(5)));
        Assert.True(game.Shows("AchievementBadge"));

        game.Click("Close");
        game.Click("Trophies");
        game.Click("Claim");
        game.Click("Claim");

        Assert.Equal(500, InitScript.Instance.Gems);
        Assert.True(game.Shows("1500") && game.Shows("80") && !game.Shows("Claim Sharpshooter"));
    }

    [Fact]
    public void A_life_for_an_achievement_waits_while_the_lives_are_full()
    {
        using var game = new HeadlessGame(Picked
            + Saves.With(SettingKeys.AchievementCounter(1), 10) + Saves.With(SettingKeys.AchievementCounter(2), 500));
        game.OpenMap();
        game.Click("Trophies");
        game.Run(0.5f);
        // The claim is drawn but cannot be reached with five lives, so it is kept rather than
        // wasted. Spending one life makes room and frees it.
        Assert.True(game.Shows("Claim Adventurer") && game.FindControl("Claim Adventurer") is null);
        Assert.NotNull(game.FindControl("Claim Sharpshooter"));

        InitScript.Instance.SpendLife(1);
        game.Click("Claim Adventurer");

        Assert.Equal((5, 1), (InitScript.Lifes, game.Settings.GetInt(SettingKeys.AchievementClaims(1))));
    }
}
