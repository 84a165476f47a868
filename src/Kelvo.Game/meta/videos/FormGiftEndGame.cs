namespace Kelvo.Game;

/// <summary>The gift box after a won level. What it holds is drawn as it appears, and granted for a video.</summary>
public sealed class FormGiftEndGame : FormBase
{
    /// <summary>The first level of each tier after the first.</summary>
    private static readonly int[] TierStarts = [11, 22, 23, 71, 91, 161];

    private GiftBox itemReward;

    /// <summary>The seven tiers' tables.</summary>
    public required IReadOnlyList<DataGiftBoxEndGame> arrGiftBos { get; init; }

    public required Node objNothank { get; init; }

    public required Node objbtnClose { get; init; }

    /// <summary>The kinds of prize that the box may hold this time, likeliest first.</summary>
    public IReadOnlyList<RewardWatchAdsType> Prizes { get; private set; } = [];

    /// <summary>Shrinks away while the backdrop fades.</summary>
    public required Node Window { get; init; }

    public IReadOnlyList<GiftBox> GetListGiftBoxWatchVideo() =>
        arrGiftBos[TierStarts.Count(start => start <= game_controller.current.current_level)].giftBoxes;

    public void Init(IReadOnlyList<GiftBox> lstGiftBox)
    {
        itemReward = lstGiftBox.ElementAtOrDefault(RandomTools.PickWeighted([.. lstGiftBox.Select(box => box.probability)]));
        Prizes = [.. lstGiftBox.Where(box => box is { probability: > 0, type: < RewardWatchAdsType.Unlimittime })
            .OrderByDescending(box => box.probability).Select(box => box.type).Distinct()];
        objNothank.IsShown = objbtnClose.IsShown = false;
        Window.Interactable = true;
        Open();
        After(1, SetActiveNoThank);
    }

    public override void Close()
    {
        Window.Interactable = false;
        Window.ScaleTo(0, 0.25f, Ease.InBack);
        base.Close();
    }

    public void _OnClickWatchAds() => CC_Interface.Current.ShowVideoAd(RewardIds.GiftBox);

    public void OnCallbackWatchAdsSuccess()
    {
        AddReward();
        Close();
    }

    private void SetActiveNoThank() => objNothank.IsShown = objbtnClose.IsShown = true;

    private int GetNumberReward() => itemReward.isMinMax ? Random.Next(itemReward.min, itemReward.max + 1) : itemReward.number;

    // Unlimited lives are for the milestone gifts alone.
    private void AddReward() => RewardItem.AddGift(
        new RewardItem(itemReward.type, itemReward.type == RewardWatchAdsType.Unlimittime ? 0 : GetNumberReward()));
}
