namespace Kelvo.Game;

/// <summary>A video button, on its node, that cools down once its reward is granted.</summary>
public sealed class CC_VideoReward(string SettingsKeyName, Label? CountTimeText = null)
    : CoolingButton(SettingsKeyName, CountTimeText)
{
    public const string LifeKey = "reward_liveShop";
    public const string MultiplierKey = "RewardX2";

    /// <summary>The cool-down in minutes. All but the life's and the multiplier's come from <see cref="CC_Remote"/>.</summary>
    public int FreqTime { get; set; }

    /// <summary>A negative cool-down switches the button off.</summary>
    public bool ControlHide { get; init; }

    /// <summary>While it cools down the button is invisible, and has no countdown.</summary>
    public bool RemoveBtn { get; init; }

    /// <summary>The button works once: after its reward it hides, and keeps no cool-down.</summary>
    public bool WinPop { get; init; }

    /// <summary>Raised once the reward is granted.</summary>
    public event Action? Rewarded;

    protected override bool CountsDown => !RemoveBtn;

    public void Showvideo(int Id) => CC_Interface.Current.ShowVideoAd(Id, this);

    public void OnCompleteVideo()
    {
        if (WinPop)
            Node.Hide();
        else
            StartCooling(FreqTime);
        Rewarded?.Invoke();
    }

    protected override void OnShow()
    {
        if (CoolDown.Key is not (LifeKey or MultiplierKey))
            FreqTime = CC_Remote.current.Paid_ShopFreeTime;
        if (ControlHide && FreqTime < 0)
            Node.Hide();
        Refresh();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            Refresh();
    }

    protected override void ShowButton(bool ready) => SetUsable(Node, ready, RemoveBtn ? 0 : Dimmed);
}
