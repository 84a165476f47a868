/*
 * Builds the life shop popup, whose hearts and timer read the lives from InitScript through
 * delegates and a per-frame component. The refill button and the video button are the ways to skip
 * the wait.
 */
namespace Kelvo.Scenes;

/// <summary>The life shop: the lives left, the wait for the next, and the ways round the wait.</summary>
public static class LifeShopPage
{
    public static Node Build(SceneFrame frame) => Kit.Popup(Pages.LiveShop, "More lives", frame.Buttons.CloseMenu,
        Kit.Area(Kit.ContentWidth, 190, Kit.Rays(340, Palette.Lantern), WalletBar.Heart(170).Pulsing()),
        Kit.Grid(InitScript.CapOfLife, 72, 60, Enumerable.Range(1, InitScript.CapOfLife).Select(Life)),
        Kit.Well(420, 76,
            Kit.Icon("clock", 52).At(-168, 1),
            Kit.Text("Next life", Styles.Heading with { Colour = Palette.Brown }).At(-52, 0),
            Kit.Text("", Styles.Heading.Sized(36)).At(116, 0).With(new NextLifeLabel())),
        Kit.PriceButton("Refill", AnimationManager.RefillPrice, frame.Buttons.BuyLife),
        VideoButtons.Life()).WithBalance();

    /// <summary>
    /// Numbers count from 1: with three lives, hearts 1 to 3 are full and the rest empty. The delay
    /// grows by 0.05 a heart, so they pop in one after another.
    /// </summary>
    private static Node Life(int number) =>
        Kit.Either(() => InitScript.Lifes >= number,
            Kit.Icon("heart", 62).PoppingIn(0.05f * number), Kit.Icon("heart-empty", 62));

    /// <summary>Shows the refill timer, which it does not run.</summary>
    private sealed class NextLifeLabel : Component
    {
        /// <summary>
        /// Only a placeholder until OnCreate, when the node's label can be fetched.
        /// </summary>
        private Countdown wait = new();

        protected override void OnCreate() => wait = new Countdown(Node.Get<Label>(), Countdown.Minutes);

        protected override void OnFrame()
        {
            // At the cap there is no wait to show. Below it, a timer at zero or less shows the
            // whole waiting time instead.
            if (InitScript.Lifes >= InitScript.CapOfLife)
                wait.ShowInstead("FULL");
            else
                wait.Left = InitScript.RestLifeTimer > 0 ? InitScript.RestLifeTimer : LIFESAddCounter.TotalTimeForRestLife;
        }
    }
}
