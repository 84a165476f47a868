/*
 * Clicks controls whose action cannot happen in a headless game, then checks that a notice
 * explains it and that the page or the saved data stays as it was. The link test starts the game
 * on a device whose opener answers false, so links fail and are listed in FailedLinks, which
 * DismissNotice compares with the text on screen.
 */
namespace Kelvo.Tests;

/// <summary>Controls that cannot do what they are for say so, rather than answering nothing.</summary>
public sealed class IdleControlTests
{
    [Fact]
    public void A_page_that_no_browser_opens_is_named_in_a_notice_on_every_screen_that_links()
    {
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Save = Saves.Won(3) + Saves.With(SettingKeys.AgreePolicy, 0),
            Start = options => KelvoGame.Start(options with { Device = new Device(new Log(), _ => false) }),
        });
        // Fetched once but read as it grows, so its last entry in DismissNotice is the link that
        // was just clicked.
        var failed = game.App.Device.FailedLinks;

        foreach (var control in new[] { "Terms", "Privacy", "Agree", "Fan page", "Join group", "Rate" })
        {
            game.Click(control);
            // Agree opens no link and so brings no notice; it stands after Terms and Privacy
            // because it accepts the policy that the save marks as not agreed.
            if (control != "Agree")
                DismissNotice(game, failed);
        }

        game.OpenMap();
        game.Click("Settings");
        foreach (var control in new[] { "Community", "Rate us" })
        {
            game.Click(control);
            DismissNotice(game, failed);
        }

        // Five links from the first loop, without Agree, and two from the settings.
        Assert.Equal(7, failed.Count);
        Assert.Contains(Links.Store, failed);
    }

    [Fact]
    public void The_lives_plus_at_full_lives_says_why_it_opens_nothing()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        game.Click("Lives");
        game.Run(0.5f);
        Assert.True(game.Shows(AnimationManager.LivesFull));
        Assert.Equal(Pages.Default, popupcontroller.instance.currentPage);
        game.Run(3);
        Assert.False(game.Shows(AnimationManager.LivesFull));

        // With a life missing, the same control opens the shop, which shows that the notice hangs
        // on full lives.
        InitScript.Instance.SpendLife(1);
        game.Click("Lives");
        Assert.Equal(Pages.LiveShop, popupcontroller.instance.currentPage);
        Assert.False(game.Shows(AnimationManager.LivesFull));
    }

    [Fact]
    public void Taking_off_the_outfit_worn_by_default_says_why_it_changes_nothing()
    {
        using var game = ShopTests.InShop(gems: 1000);
        game.Click("Skins");
        // The saved text is compared before and after, so a change that the screen does not show
        // would be caught too.
        var saved = game.Settings.GetText("FashionData");

        game.Click("Take off");
        game.Run(0.5f);

        Assert.True(game.Shows(SkinShop.WornByDefault));
        Assert.Equal(saved, game.Settings.GetText("FashionData"));
    }

    [Fact]
    public void A_booster_offered_on_the_level_page_says_that_it_is_used_in_the_level()
    {
        using var game = new HeadlessGame(Saves.Won(11));
        game.OpenMap();
        game.Click("Level (12)");
        game.Run(1);

        // Pressed and released within one frame, as a quick click often is.
        game.App.Input.MoveTo(game.FindControl("About ThreeBallShow")!.Centre);
        game.App.Input.Press();
        game.App.Input.Release();
        game.Run(0.5f);

        Assert.True(game.Shows(string.Format(AnimationManager.UsedInTheLevel, BoostOffers.All[BoostType.ThreeBallShow].Title)));
        Assert.Equal(Pages.MenuPlay, popupcontroller.instance.currentPage);
    }

    /// <summary>
    /// Runs half a second after the click and again after OK, so that the notice has opened or gone
    /// before it is looked for. At least one link must have failed already.
    /// </summary>
    private static void DismissNotice(HeadlessGame game, IReadOnlyList<string> failed)
    {
        game.Run(0.5f);
        Assert.True(game.Shows(LinkNotice.Title));
        // Line breaks are taken out because a long link may be wrapped where it is shown.
        Assert.Contains(failed[^1], game.Texts.Select(text => text.Replace("\n", "")));
        game.Click("OK");
        game.Run(0.5f);
        Assert.False(game.Shows(LinkNotice.Title));
    }
}
