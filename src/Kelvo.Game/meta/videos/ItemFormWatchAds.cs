namespace Kelvo.Game;

/// <summary>A milestone gift of the watch-a-video screen: locked, then open, then claimed, once in each cycle.</summary>
/// <param name="maxAds">The videos of a cycle that open it.</param>
public sealed class ItemFormWatchAds(int Id, int maxAds, DataReward contents) : Component
{
    private readonly string everClaimed = SettingKeys.VideoGift(Id);
    private (int Cycle, string Key) claimedInCycle = (-1, "");

    /// <summary>The locked look, with the count.</summary>
    public required Node imgGift { get; init; }

    /// <summary>The claimed mark.</summary>
    public required Node objSelected { get; init; }

    public required Label txtCountVideoNormal { get; init; }

    /// <summary>The open look, with the claim button.</summary>
    public required Node btnClick { get; init; }

    /// <summary>Reached and not yet claimed. Cheap enough to ask every frame.</summary>
    public bool IsOpen =>
        IsReached && (!Settings.GetFlag(everClaimed) || (FormWatchAds.CountWeekAds > 0 && !Settings.GetFlag(CycleKey)));

    private bool IsReached => FormWatchAds.CountWatchAdsAll >= maxAds;

    private string CycleKey
    {
        get
        {
            if (FormWatchAds.CountWeekAds is var cycle && cycle != claimedInCycle.Cycle)
                claimedInCycle = (cycle, SettingKeys.VideoGift(Id, cycle));
            return claimedInCycle.Key;
        }
    }

    public void _Init()
    {
        txtCountVideoNormal.Text = $"{Math.Min(FormWatchAds.CountWatchAdsAll, maxAds)}/{maxAds}";
        imgGift.IsShown = !IsReached;
        btnClick.IsShown = IsOpen;
        objSelected.IsShown = IsReached && !IsOpen;
    }

    public void _GetGift()
    {
        if (!IsOpen)
            return;

        RewardItem.AddGift(contents.arrRewardItem);
        Settings.SetFlag(everClaimed);
        Settings.SetFlag(CycleKey);
        _Init();
    }
}
