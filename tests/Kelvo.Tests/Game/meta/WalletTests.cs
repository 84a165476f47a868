/*
 * Checks that the wallet's stocks survive gifts, prizes and damaged saves, reading both the live
 * wallet and the stored settings.
 */
namespace Kelvo.Tests;

public class WalletTests
{
    [Fact]
    public void The_level_12_gift_comes_once_and_lowers_no_stock()
    {
        using var game = new HeadlessGame(Saves.Won(11) + Saves.With("Dragon", 3));
        ReloadAtLevel12();
        // The gift tops stocks up to one: 3 dragons stay 3, while the missing rainbow becomes 1.
        Assert.Equal((3, 1, 1), (InitScript.Instance.dragon, InitScript.Instance.rainbow, InitScript.Instance.LocksubHolo));

        // Takes 2 from a stock of 1, which must end at 0. A repeated gift would make it 1 again.
        InitScript.Instance.AddBoost(BoostType.RainBow, -2);
        ReloadAtLevel12();
        Assert.Equal(0, game.Settings.GetInt("RainBow"));

        void ReloadAtLevel12()
        {
            game_controller.current.current_level = 12;
            game_controller.current.LoadScene(SceneNames.Menu);
            game.RunUntilScene(SceneNames.Menu);
        }
    }

    [Fact]
    public void A_wheel_prize_adds_to_the_stored_stock()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        // Written past the wallet, so the prize must build on the stored 2.
        game.Settings.SetInt("Dragon", 2);
        InitScript.Instance.LuckyWheelResult(0);
        Assert.Equal(3, game.Settings.GetInt("Dragon"));
    }

    [Fact]
    public void Damaged_values_count_as_absent_and_the_others_stay()
    {
        using var game = new HeadlessGame(Saves.Won(3, gems: -5)
            + Saves.With(SettingKeys.Lives, "many")
            + Saves.With(SettingKeys.UnlimitedLivesEnd, "for ever")
            + Saves.With(SettingKeys.DateOfExit, "yesterday")
            + Saves.With("Dragon", -1)
            + Saves.With("RainBow", 2));

        var wallet = InitScript.Instance;
        // Neither the unreadable lives nor the unreadable end of unlimited lives may let the
        // player enter a level.
        Assert.Equal((0, 0, 0, 2), (wallet.Gems, InitScript.Lifes, wallet.dragon, wallet.rainbow));
        Assert.False(wallet.CanEnterLevel);
        Assert.Equal(3, game_controller.current.level_active);
    }
}
