/*
 * Builds the popup once and hands back, through the out parameter, the delegate that fills it.
 * Until that delegate runs, the caption is empty and the picture is a rainbow, so a caller runs it
 * before showing the popup.
 */
namespace Kelvo.Scenes;

/// <summary>The popup in which a hero presents what was just bought.</summary>
public static class PurchasePopup
{
    /// <param name="present">Sets the goods that the popup shows.</param>
    public static Node Build(out Action<(string Icon, string Name)> present)
    {
        var hero = new Rig("hero-blue") { Unscaled = true };
        var (left, right) = (Kit.Confetti().At(-200, -100), Kit.Confetti().At(200, -100));
        var goods = Kit.Icon("rainbow", 150).At(104, 0).Bobbing();
        var stage = Kit.Area(Kit.ContentWidth, 270,
            Kit.Rays(340, Palette.Lantern).At(104, 0), goods, new Node().With(hero).At(-118, -122).Scaled(1.35f), left, right);

        var popup = Kit.Dialog("Purchased", "It's yours!", null,
            stage.With(new AnimationWin(hero, left, right)),
            Kit.Text("", Styles.Figure.Sized(38)).Holding(out Label caption),
            Kit.Button("OK", stage.Dismiss));
        // Changes the existing sprite and label in place, so one popup can serve purchase after
        // purchase.
        present = bought => (goods.Get<Sprite>().Picture, caption.Text) = (Kit.IconOf(bought.Icon), bought.Name);
        return popup;
    }
}
