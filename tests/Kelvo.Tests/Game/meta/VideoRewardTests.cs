/*
 * Follows rewarded videos from the button that offers them to what they pay, in the shop, on the
 * map, around a level and on the daily video screen. Clicking an offer only starts its video,
 * which a test can then skip, leave with Back or let run; the Watch helper sees one through to its
 * reward. Cool-downs and daily limits depend on the clock, so the tests move time by running
 * frames, restarting after an absence or advancing the manual clock. The balance and the page are
 * read from the live game at each use.
 */
namespace Kelvo.Tests;

public sealed class VideoRewardTests
{
    private static int Gems => InitScript.Instance.Gems;

    private static string Page => popupcontroller.instance.currentPage;

    [Fact]
    public void Time_stands_still_in_a_video_and_only_its_end_pays_and_starts_the_cool_down()
    {
        // The stored cool-down is unreadable and must count as over, or the first Watch could not
        // be pressed.
        using var game = new HeadlessGame(Saves.Won(5, gems: 0) + Saves.With("reward_free", "rubbish"));
        game.Click("Gems");
        game.Click("Watch");
        var before = game.App.Time.Now;
        // The game clock must not move while the video plays, although 4.8 seconds of frames are
        // run.
        game.Run(4.8f);
        Assert.Equal(before, game.App.Time.Now);
        game.Click("Skip video");
        game.Click("Watch");
        // Back ends the video without pay but must leave the shop open beneath it, with time
        // running at normal speed again.
        game.PressKey(Key.Back);
        game.Run(6);
        Assert.Equal((0, 1f, Pages.GemsShop), (Gems, game.App.Time.Scale, Page));

        game.Watch("Watch");
        game.Run(1);
        Assert.Equal(10, Gems);
        Assert.Null(game.FindControl("Watch"));

        // The cool-down goes on while the game is closed. After 590 seconds the button is still
        // missing, so the Watch call below has to wait out the rest.
        game.Restart(away: TimeSpan.FromSeconds(590));
        game.Click("Gems");
        game.Run(1);
        Assert.Null(game.FindControl("Watch"));
        game.Watch("Watch");
        Assert.Equal(20, Gems);
    }

    [Fact]
    public void Only_the_button_that_asked_cools_down_and_the_third_video_is_reported_once()
    {
        // Two videos are already counted, so the next one is the third. The video after it must
        // not report the milestone again.
        using var game = new HeadlessGame(Saves.Won(5) + Saves.With("Lifes", 1) + Saves.With("ShowRewardAdsCount", 2));
        List<string> events = [];
        Analytics.Current.Collected += happened => events.Add(happened.Name);
        game.OpenMap();
        game.Click("Lives");
        game.Watch("+1 life");
        Assert.Equal((2, Pages.Default), (InitScript.Lifes, Page));

        // Merely visiting the gems shop between two videos must not start the cool-down
        // reward_free.
        game.Click("Gems");
        game.Click("Close");
        game.Click("Videos");
        game.Watch("Watch");

        Assert.Equal((false, true), (new CoolDown("reward_liveShop").IsOver, new CoolDown("reward_free").IsOver));
        Assert.Equal(["AW_ShowRewardAds_3times", "Reward_AddLive"], events.Where(name => name.Contains("Reward")));
    }

    [Fact]
    public void A_reward_whose_target_is_gone_is_only_logged()
    {
        using var game = new HeadlessGame(Saves.Won(5));
        // No level is running, so these rewards find nothing to act on. The id stands between
        // fixed words in the log line, so the line of another id can't pass for it.
        for (var id = RewardIds.LastMove; id <= RewardIds.GiftBox; id++)
        {
            CC_Interface.Current.ShowVideoAd(id);
            game.Run(6);
            Assert.Contains(game.App.Log.Recent, line => line.Text.StartsWith($"Video reward {id} can't"));
        }
    }

    [Fact]
    public void The_gates_gift_opens_once_on_the_booster_that_it_grants()
    {
        using var game = new HeadlessGame(Saves.Won(10) + Saves.With(SettingKeys.Gate(1), 0));
        game.LoadMap();

        game.Watch("Open it");
        game.Run(2);

        (string Key, string Icon)[] prizes = [("RainBow", "rainbow"), ("Dragon", "dragon"), ("ThreeBallShow", "three-bubbles")];
        Assert.Equal(1, prizes.Sum(prize => game.Settings.GetInt(prize.Key)));
        // The stock is 1 for the granted booster and 0 for the others, which is also the opacity
        // its icon must have: just the prize is visible.
        Assert.All(
            prizes, prize => Assert.Equal(game.Settings.GetInt(prize.Key), game.Find("Gift_Box").Named(prize.Icon).Alpha));
        Assert.False(game.Shows("Open it"));
        game.Click("OK");
    }

    [Fact]
    public void The_level_start_offer_outlasts_its_video_and_gives_one_move()
    {
        using var game = new HeadlessGame(Saves.Won(25));
        game.LoadLevel(24);
        game.RunUntil(() => Page == Pages.GetMoreBall);
        var moves = LevelData.LimitAmount;
        // The offer must still be open after 8 seconds without a press.
        game.Run(8);

        game.Click("+1 for free");
        game.PressKey(Key.Back);
        Assert.Equal(Pages.GetMoreBall, Page);
        game.Click("+1 for free");
        // Pausing and resuming the app during the video must neither lose the reward nor give it
        // twice.
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Run(7);

        Assert.Equal((moves + 1, Pages.Default, true), (LevelData.LimitAmount, Page, game.CanShoot));
    }

    [Fact]
    public void A_won_level_offers_its_gift_box_and_multiplies_its_bonus_once()
    {
        using var game = new HeadlessGame(Saves.Won(1, gems: 0));
        game.EnterLevel(2);
        GamePlay.Instance.wintest();
        game.RunUntil(() => game.Shows("GiftBox"), 60);
        Assert.False(game.Shows("No thanks"));
        game.Run(4);
        var before = Gems;

        game.Watch("Open it");
        var gift = Gems - before;
        game.RunUntil(() => game.Shows($"+{gift}"));
        game.Click("Collect");

        (GamePlay.Instance.coins_bonus, mainscript.Instance.rnd) = (15, 3);
        // Shown by hand, so the test does not depend on whether the win brought up the multiplier.
        game.Find(Pages.MenuComplete).Named("Multiplier").Show();
        game.Watch("Multiplier");
        // A bonus of 15 with rnd at 3 adds 30, which is 15 * (3 - 1), on top of the gift already
        // collected.
        Assert.Equal(before + gift + 30, Gems);
        Assert.False(game.Shows("Multiplier") || game.Shows("GiftBox"));

        // The levels stand at the edges of the tiers: up to 10, 11 to 21, 22 alone, 23 to 70, 71
        // to 90, 91 to 160, and from 161. A table that belongs to no tier would give -1.
        int[] levels = [10, 11, 21, 22, 23, 70, 71, 90, 91, 160, 161];
        Assert.Equal([0, 1, 1, 2, 3, 3, 4, 4, 5, 5, 6], levels.Select(level =>
        {
            game_controller.current.current_level = level;
            var table = GamePlay.Instance.formGiftEndGame.GetListGiftBoxWatchVideo();
            return VideoGifts.Tiers.ToList().FindIndex(tier => tier.giftBoxes == table);
        }));
    }

    [Theory]
    [InlineData(2, "Gold")]
    [InlineData(22, "Showmoreway Rainbow Showmoreball")]
    [InlineData(30, "Showmoreway Gold Showmoreball")]
    public void The_gift_box_shows_only_prizes_that_its_level_can_give(int level, string prizes)
    {
        using var game = new HeadlessGame(Saves.Won(level - 1, gems: 0));
        game.EnterLevel(level);
        GamePlay.Instance.wintest();
        game.RunUntil(() => game.Shows("GiftBox"), 60);
        game.Run(1);

        // The prizes on show are the active nodes whose names end in " hint"; that ending is cut
        // off before comparing.
        var shown = game.Find("GiftBox").Tree().Where(node => node is { IsActive: true } && node.Name.EndsWith(" hint"));
        Assert.Equal(prizes, string.Join(" ", shown.Select(node => node.Name[..^" hint".Length])));
    }

    [Fact]
    public void The_days_last_video_starts_a_countdown_that_only_midnight_or_a_developer_ends()
    {
        using var game = OnVideoScreen(Saves.With(SettingKeys.VideosToday, 19));
        game.Watch("Watch");
        game.Click("Collect");
        Assert.InRange(Gems, 20, 30);
        // The day's 20th video has been used up. The R key must do nothing until developer mode is
        // on.
        game.PressKey(Key.R);
        game.Run(1);
        Assert.False(game.Shows("Watch"));

        while (!PartnerControl.instance.devMode)
            PartnerControl.instance.GotoDevMode();
        game.PressKey(Key.R);
        game.Watch("Watch");
        game.Click("Collect");

        game.Click("Close");
        // Stops 3 seconds before midnight. One second later the button is still missing; three
        // more seconds cross into the new day, which clears the daily count but keeps the 2 videos
        // counted overall.
        game.Time.Advance(ManualTime.DefaultStart.Date.AddDays(1).AddSeconds(-3) - game.App.Clock.Now);
        game.Click("Videos");
        game.Run(1);
        Assert.False(game.Shows("Watch"));
        game.Run(3);
        Assert.Equal((true, 0, 2), (game.Shows("Watch"), FormWatchAds.CountWatchAds, FormWatchAds.CountWatchAdsAll));
    }

    [Fact]
    public void The_day_rolls_over_at_the_devices_midnight_though_the_steady_clock_is_ahead()
    {
        // The stored latest time puts the app's clock 2 seconds ahead of the device at the start.
        // The wait below is measured on the device clock, from 5 seconds before midnight to 1
        // second after.
        var ahead = Saves.With("clock.latest", Clock.Format(ManualTime.DefaultStart.AddSeconds(2)));
        using var game = OnVideoScreen(Saves.With(SettingKeys.VideosToday, 20) + ahead);
        game.Click("Close");
        game.Time.Advance(ManualTime.DefaultStart.Date.AddDays(1).AddSeconds(-5) - game.App.Clock.DeviceNow);

        game.Click("Videos");
        game.Run(6);

        Assert.True(game.Shows("Watch"));
    }

    [Fact]
    public void A_milestone_gift_is_claimed_once_in_each_cycle()
    {
        using var game = OnVideoScreen(Saves.With(SettingKeys.VideosInCycle, 99));
        Assert.Equal((true, false), (game.Shows("VideoBadge"), game.Shows("Claim 100")));
        var hours = PAY_Managaer.instance.PopupSuccess.Items.Children[RewardSlot.UnlimitedLives];
        // The video is number 100 of the cycle, so all four milestones can be claimed in turn;
        // just the last two bring hours of unlimited lives.
        foreach (var (button, shown) in new[] { ("Watch", ""), ("Claim 10", ""), ("Claim 20", ""), ("Claim 50", "+2 h"), ("Claim 100", "+6 h") })
        {
            game.Click(button);
            // Waits for the parent, because the hours item itself stays hidden when a reward holds
            // no such hours.
            game.RunUntil(() => hours.Parent!.IsActive);
            Assert.Equal(shown, hours.IsActive ? hours.FindBelow<Label>()!.Text : "");
            game.Click("Collect");
        }

        // The video pays 20 to 30 gems, so the four gifts make up 1150 of this.
        Assert.InRange(Gems, 1170, 1180);
        Assert.Equal((3, 1), (InitScript.Instance.rainbow, InitScript.Instance.dragon));
        // 2 + 6 hours add up; rounding absorbs the seconds that have passed since.
        Assert.Equal(8, Math.Round(UnlimitedLives.countdowntime / 3600));
        Assert.False(game.Shows("VideoBadge") || game.Shows("Claim"));

        game.Click("Close");
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Click("Videos");
        game.Run(1);
        Assert.Equal((true, false), (game.Shows("0/10"), game.Shows("Claim")));
        // A new cycle has begun, so the gift for 10 videos can be earned again; setting 9 leaves
        // one video to watch.
        game.Settings.SetInt(SettingKeys.VideosInCycle, 9);
        game.Watch("Watch");
        game.Click("Collect");
        game.Click("Claim 10");
        Assert.False(game.Shows("Claim"));
    }

    private static HeadlessGame OnVideoScreen(Action<SettingsStore> save)
    {
        var game = new HeadlessGame(Saves.Won(5, gems: 0) + save);
        game.OpenMap();
        game.Click("Videos");
        game.Run(0.5f);
        return game;
    }
}
