/*
 * Photographs the shops, the reward popup and the notice in one long game, and the answer to a
 * gift code in a second, short one. The long scene spends from a single purse, so its purchases
 * must stay in order for the later pictures to run short of gems. Some panels are opened by clicks
 * and others by direct calls to the game's shared objects.
 */
namespace Kelvo.Tools;

/// <summary>The shops, the reward popup and the notice.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Camera camera)
    {
        Counters(camera);
        GiftCode(camera);
    }

    private static void GiftCode(Camera camera)
    {
        using var game = camera.Start(Saves.Won(25) + Saves.GiftCodeUnlocked);
        game.Click("Gems");
        game.Type("Gift code", "GUESS");
        game.Click("Redeem");
        game.Run(0.5f);
        camera.Shoot(game, "shop-gift-code");
    }

    private static void Counters(Camera camera)
    {
        using var game = camera.Start(Saves.Won(12, gems: 3250) + Saves.With(SettingKeys.Lives, 2));
        game.Run(1);

        popupcontroller.instance.OnClick_MorCoin();
        // No time is run between the call and the strip, so the shop is caught while it opens.
        camera.Strip(game, "shop-opens", frames: 6, secondsApart: 0.05f);
        Shoot("shop-gems");
        Shoot("shop-boosters", "Boosters");
        Shoot("shop-purchase", "Buy Combo pack", seconds: 1.7f);
        Shoot("shop-combo-bought", "OK");
        // The purse must be too small by now, since the next picture shows the offer to go to the
        // shop.
        game.Click("Buy Dragon");
        Shoot("shop-short-of-gems");
        game.Click("Go to shop");
        game.Click("Boosters");
        Shoot("shop-skins", "Skins");
        game.Click("Pink");
        game.Click("Skin 5");
        Shoot("shop-skin-bought", "Buy");
        game.Click("Skin 1");
        Shoot("shop-no-gems", "Buy");

        popupcontroller.instance.ShowSkinShop(SkinData.Blue);
        Shoot("shop-wardrobe");
        popupcontroller.instance.ShowPage(Pages.LiveShop);
        Shoot("shop-lives");
        popupcontroller.instance.ShowPage(Pages.Default);

        var rewards = PAY_Managaer.instance.PopupSuccess;
        // Paying the reward directly opens the popup without a purchase.
        PAY_Managaer.instance.RewardOnlyCoin(100);
        Shoot("reward-gems", seconds: 2);
        game.Click("Collect");
        camera.Strip(game, "reward-gems-fly", frames: 6, secondsApart: 0.15f);
        rewards.OpenResul(Result_Pop.Success, [1, 2, 250, 1, 0, 3, 0, 0, 0, 0, 0, 0, 1, 0]);
        Shoot("reward-many", seconds: 4);
        // A result of 0 with an empty list shows the failure. The popup stays open while the
        // notice is shown, so one picture holds both.
        rewards.OpenResul(0, []);
        PopupNotify1.instance.txtDes.Text = "Rescue 30 baby mice";
        PopupNotify1.instance.ShowNotify();
        Shoot("reward-failure-and-notice");

        // The optional click comes before the wait, so the time given covers the whole response to
        // it.
        void Shoot(string name, string? click = null, float seconds = 0.8f)
        {
            if (click is not null)
                game.Click(click);
            game.Run(seconds);
            camera.Shoot(game, name);
        }
    }
}
