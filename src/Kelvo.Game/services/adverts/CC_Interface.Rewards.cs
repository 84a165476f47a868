/*
 * Remembers which reward a video was asked for and pays it out once the video has been watched.
 * ShowVideoAd stores the id and the asking button, and CC_Ad shows the video and later calls
 * OnRewardAdcallback, which counts it, grants by id and then tells the button. Both stored values
 * are single slots, so a later request replaces an earlier one.
 */
namespace Kelvo.Game;

// Rewarded videos: asking for one, counting it and granting its reward.
public sealed partial class CC_Interface
{
    public const int VideoGems = 10;

    private const string VideoCountKey = "ShowRewardAdsCount";

    /// <summary>
    /// A milestone's stored flag is named by its place here, so 3 belongs to Reward_FiredEvent1.
    /// Inserting or reordering counts would pair flags already saved with other milestones.
    /// </summary>
    private static readonly int[] ReportedCounts = [3, 5, 10, 15, 20];
    /// <summary>
    /// The index drawn from this array also picks the animation in Gift.SetAni, so the order must
    /// match the one there: rainbow, dragon, three bubbles.
    /// </summary>
    private static readonly BoostType[] GateGifts = [BoostType.RainBow, BoostType.Dragon, BoostType.ThreeBallShow];

    private CC_VideoReward? askingButton;

    /// <summary>What the next watched video grants; one of <see cref="RewardIds"/>.</summary>
    public int RewardId { get; private set; }

    /// <param name="button">The button that asks, if it is to cool down after the reward.</param>
    public void ShowVideoAd(int id, CC_VideoReward? button = null)
    {
        (RewardId, askingButton) = (id, button);
        CC_Ad.Current.ShowRewardedVideoIron();
    }

    public void OnRewardAdcallback()
    {
        SoundBase.Play(SoundBase.Purchasecomplete);
        FireEventShowRewardAds();
        Grant();
        // Comes after Grant, so handlers of the button's Rewarded event run once the grant has
        // been made. A wheel spin starts no cool-down here.
        if (RewardId != RewardIds.WheelSpin)
            askingButton.OrNone()?.OnCompleteVideo();
    }

    /// <summary>Counts a watched video, and reports each milestone of the count once.</summary>
    private void FireEventShowRewardAds()
    {
        var watched = Settings.AddCount(VideoCountKey, 1);
        foreach (var (index, count) in ReportedCounts.Index())
        {
            var flag = $"Reward_FiredEvent{index + 1}";
            // The flag, not an exact match, keeps a milestone from repeating, so one that was
            // missed is still caught up. At a count of 5 with only the first flag set, 3 is
            // skipped, 5 is reported and 10 is not yet due.
            if (watched < count || Settings.GetFlag(flag))
                continue;

            Settings.SetFlag(flag);
            LogEvtString($"AW_ShowRewardAds_{count}times");
        }
    }

    private void Grant()
    {
        // An id that matches no case grants nothing and logs nothing.
        switch (RewardId)
        {
            case RewardIds.Gems:
                Report("Reward_EarnCoin");
                InitScript.Instance.AddGems(VideoGems);
                break;
            case RewardIds.Life:
                Report("Reward_AddLive");
                InitScript.Instance.AddLife(1);
                popupcontroller.instance.PreviousPage();
                break;
            case RewardIds.LastMove:
                Report("Reward_Add1Ball");
                GrantThrough(Published.Find<mainscript>(), PlayOn);
                break;
            case RewardIds.WheelSpin:
                Report("Reward_LuckyWheel");
                GrantThrough(Showing<MiniGame_Controller>(MiniGame_Controller.NodeName), wheel => wheel.ValidateRound());
                break;
            case RewardIds.GateGift:
                Report("Reward_OpenGiftBox");
                GrantThrough(Showing<Gift>(Gift.NodeName), OpenGateGift);
                break;
            case RewardIds.Multiplier:
                GrantThrough(Published.Find<mainscript>(), MultiplyBonus);
                break;
            case RewardIds.HeadStart:
                GrantThrough(Published.Find<GamePlay>(), level => level.addfree1ball());
                break;
            case RewardIds.VideoScreen:
                GrantThrough(Published.Find<MapFace>()?.formWatchAds, screen => screen.OnCallbackVideo());
                break;
            case RewardIds.GiftBox:
                GrantThrough(Published.Find<GamePlay>()?.formGiftEndGame, box => box.OnCallbackWatchAdsSuccess());
                break;
        }
    }

    private static void Report(string reward) => game_controller.current.LogEventString(reward);

    private T? Showing<T>(string node) where T : Component => App.Scenes.Find(node)?.Find<T>();

    /// <summary>
    /// The lookups yield null when the scene, page or component is absent, and the reward is then
    /// logged and not paid.
    /// </summary>
    private void GrantThrough<T>(T? target, Action<T> grant) where T : Component
    {
        if (target is null)
            Log.Warning($"Video reward {RewardId} can't be granted: there is no {typeof(T).Name}.");
        else
            grant(target);
    }

    private static void PlayOn(mainscript level)
    {
        level.add1ball();
        GamePlay.GameStatus = GameState.WaitAfterClose;
        popupcontroller.instance.PreviousPage();
    }

    /// <summary>The bonus has been paid once already.</summary>
    private void MultiplyBonus(mainscript level)
    {
        var play = GamePlay.Instance;
        Report($"Reward_X{level.rnd}Coins");
        // Only the part beyond the first payment is added: a bonus of 20 with rnd 3 adds 40, and
        // coins_bonus then becomes 60. Multiplying first would add 120.
        InitScript.Instance.AddGems(play.coins_bonus * (level.rnd - 1));
        play.coins_bonus *= level.rnd;
        App.Messages.Post(this, CoinBonusScript.Multiplied);
        Log.Debug($"Bonus: {play.coins_bonus}");
    }

    private void OpenGateGift(Gift box)
    {
        var drawn = Random.Next(GateGifts.Length);
        InitScript.Instance.AddBoost(GateGifts[drawn], 1);
        box.SetAni(drawn);
    }
}
