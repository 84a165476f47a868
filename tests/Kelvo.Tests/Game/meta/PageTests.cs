/*
 * Tests popupcontroller's page changes on a small stage built by WithPages, without the real
 * scenes. Steps are issued before the previous clip has ended, and after a short rest the visible
 * panels must match the page history. CPanel.uiAnimation has to be back at 0 by then, or clips
 * would still be held as running.
 */
namespace Kelvo.Tests;

public class PageTests
{
    private const string Back = "<";

    private static HeadlessGame WithPages() => Stage.With(() => new SceneFrame()
        .AddPages(Popup(Pages.Pause), Popup(Pages.BoostShop), Popup(Pages.LuckyWheel))
        .AddPage(Popup(Pages.Rate), Page.Untouched + Pages.Pause)
        .Build());

    private static Node Popup(string page) => Kit.Popup(page, page, null, Kit.Button("OK", () => { }));

    /// <summary>
    /// LuckyWheel is sticky: asking for Pause does not replace it, but after one step back Pause
    /// opens normally.
    /// </summary>
    [Theory]
    [InlineData("Pause BoostShop <", "Pause")]
    [InlineData("BoostShop NoCoin <", "default")]
    [InlineData("Pause NoCoin LiveShop <", "Pause")]
    [InlineData("LuckyWheel Pause", "LuckyWheel")]
    [InlineData("LuckyWheel < Pause", "Pause")]
    [InlineData("Pause Nowhere Pause < <", "default")]
    [InlineData("Pause < Pause", "Pause")]
    [InlineData("Pause Rate", "Pause Rate")]
    [InlineData("Rate", "Rate")]
    public void Steps_taken_during_clips_end_with_the_right_panels_at_rest(string steps, string shown)
    {
        using var game = WithPages();
        // With game time stopped the panels must still finish their clips, as they have to while
        // the game is paused.
        game.App.Time.Scale = 0;
        foreach (var step in steps.Split(' '))
        {
            if (step == Back)
                popupcontroller.instance.PreviousPage();
            else
                popupcontroller.instance.ShowPage(step);
            // Three frames are too few for a clip to end, so the next step arrives in the middle
            // of it.
            game.Step(3);
        }

        game.Run(0.5f);
        var panels = game.App.Scenes.Root.AllBelow<CPanel>().Select(panel => panel.Node).Where(node => node.IsActive).ToList();
        Assert.Equal(shown, string.Join(' ', panels.Select(node => node.Name)));
        Assert.All(panels, node => Assert.True(node.Interactable && node.Alpha == 1));
        Assert.Equal(0, CPanel.uiAnimation);
    }

    /// <summary>
    /// The wheel's scene is replaced while its page is open. The count must return to 0 and Pause
    /// must open with a button that can be clicked.
    /// </summary>
    [Fact]
    public void A_new_scene_is_not_held_by_the_last_one_s_sticky_page()
    {
        using var game = WithPages();
        popupcontroller.instance.ShowPage(Pages.LuckyWheel);
        game.App.Scenes.Load(game.Scene);
        game.RunUntilScene(game.Scene);

        Assert.Equal(0, CPanel.uiAnimation);
        popupcontroller.instance.ShowPage(Pages.Pause);
        game.Click("OK");
    }
}
