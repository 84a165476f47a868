/*
 * Loads the promotion feed as the scene starts and fills the page with the pushed game unless the
 * PushFollowed flag is set. The download method opens that game's link and asks for the gems under
 * the same flag.
 */
namespace Kelvo.Game;

/// <summary>Fills the page of the game that the feed pushes, and pays for following its link.</summary>
public sealed class TarvelPush : Component
{
    public const int RewardGems = 350;

    private string linkPush = "";

    public required Sprite icon { get; init; }
    public required Label Gamename { get; init; }

    public void download()
    {
        Links.Open(linkPush);
        if (InitScript.Instance.PayOnce(SettingKeys.PushFollowed, RewardGems))
            SoundBase.Play(SoundBase.Purchasecomplete);
    }

    protected override void OnStart() => PromotionFeed.Load(this, feed =>
    {
        if (feed.Pushed is null)
            Log.Debug(" something else!");
        // Without an active push for another game the flag is cleared, which lets a later push be
        // offered again.
        if (feed.Pushed is not { Status: 1 } game || PromotionFeed.IsThisGame(game.Link))
            Settings.SetFlag(SettingKeys.PushFollowed, false);
        else if (!Settings.GetFlag(SettingKeys.PushFollowed))
            Offer(game);
    });

    private void Offer(PromotionFeed.PushedGame game)
    {
        (linkPush, Gamename.Text, MapFace.current.push_state) = (game.Link, game.Name, true);
        icon.LoadPicture(game.Icon);
    }
}
