namespace Kelvo.Game;

/// <summary>The thirty-day login calendar. It counts claims, one a day, so a missed day loses nothing.</summary>
public sealed class DailyGift : Component
{
    public const int Days = 30;
    public const int DaysPerColumn = 3;

    private const int GemsPerDay = 20;
    private const float RewardSeconds = 3;

    /// <summary>For each column, how far short of the list's end the scroll stops to show it.</summary>
    private static readonly float[] offset = [1, 0.9f, 0.8f, 0.7f, 0.6f, 0.4f, 0.2f, 0, -0.2f, -0.4f];

    private bool isGetGift;

    public required Node Popup { get; init; }
    public required ScrollView scroll { get; init; }

    /// <summary>Its children are the days, the first first.</summary>
    public required Node GroupDay { get; init; }

    public required Label NextDay { get; init; }
    public required Label NextCoins { get; init; }
    public required Node btnGet { get; init; }

    /// <summary>Sends the reward popup away.</summary>
    public required Action<Node> Dismiss { get; init; }

    /// <summary>Today's gift has not been claimed.</summary>
    public bool IsWaiting => Settings.GetInt(SettingKeys.CalendarLastClaim) != Clock.Now.DayOfYear;

    /// <summary>Days claimed in this cycle.</summary>
    private int dailygift
    {
        get => Settings.GetCount(SettingKeys.CalendarDaysClaimed, most: Days);
        set => Settings.SetInt(SettingKeys.CalendarDaysClaimed, value);
    }

    public static int GemsOf(int day) => GemsPerDay * day;

    public static BoostType[] BoostersOf(int day) => day switch
    {
        3 => [BoostType.RainBow],
        7 => [BoostType.ThreeBallShow],
        10 => [BoostType.RainBow, BoostType.ThreeBallShow],
        15 => [BoostType.Dragon],
        20 => [BoostType.Dragon, BoostType.RainBow],
        25 => [BoostType.Dragon, BoostType.RainBow, BoostType.ThreeBallShow],
        30 => [BoostType.Dragon, BoostType.RainBow, BoostType.ThreeBallShow, BoostType.ShowMoreWay],
        _ => [],
    };

    public void ShowPopup()
    {
        Popup.Show();
        dailygift %= Days;
        ShowDays();
        CenterToItem(dailygift / DaysPerColumn);
    }

    /// <summary>Scrolls a column of days into view, once the popup has sprung in.</summary>
    public void CenterToItem(int column) => After(0.2f, () =>
    {
        var x = 1 - (float)column / Days - offset[column];
        Log.Warning($"The calendar shows column {column}, at {x:0.00}.");
        scroll.GlideTo(Math.Clamp(x, 0, 1));
    });

    /// <summary>Claims today's gift.</summary>
    public void GetGift()
    {
        if (!IsWaiting)
            return;

        CC_Interface.Current.LogDailyGift(dailygift);
        isGetGift = true;
        var day = ++dailygift;
        Settings.SetInt(SettingKeys.CalendarLastClaim, Clock.Now.DayOfYear);
        ShowDays();

        var reward = RewardSlot.Only(RewardSlot.Gems, GemsOf(day));
        InitScript.Instance.AddGems(GemsOf(day));
        foreach (var boost in BoostersOf(day))
        {
            InitScript.Instance.AddBoost(boost, 1);
            reward[RewardSlot.Of(boost)] = 1;
        }

        Run(ShowReward(PAY_Managaer.instance.PopupSuccess, reward));
    }

    /// <summary>After a claim, points out what tomorrow brings.</summary>
    public void ShowNextDay()
    {
        if (!isGetGift)
            return;

        GroupDay.Children[dailygift % Days].Get<ClipPlayer>().Play(CalendarDay.Shake);
        isGetGift = false;
        Settings.SetFlag(SettingKeys.CalendarNextDayShown);
    }

    protected override void OnStart()
    {
        if (!Settings.Has(SettingKeys.CalendarLastClaim))
            Settings.SetInt(SettingKeys.CalendarLastClaim, 0);
        else if (IsWaiting)
            Init();
    }

    /// <summary>Opens the calendar unasked, on a day without a claim.</summary>
    private void Init()
    {
        Log.Debug("Active Popup Gift");
        Settings.SetFlag(SettingKeys.CalendarNextDayShown, false);
        ShowPopup();
    }

    private void ShowDays()
    {
        var next = dailygift % Days + 1;
        NextDay.Text = $"Day {next}";
        NextCoins.Text = $"{GemsOf(next)}";
        btnGet.Interactable = IsWaiting;
        foreach (var (index, day) in GroupDay.Children.Index())
            day.Get<CalendarDay>().Display(isClaimed: index < dailygift, isNext: index == dailygift);
    }

    private IEnumerator<Wait> ShowReward(Result_Pop popup, int[] reward)
    {
        popup.OpenResul(Result_Pop.Success, reward);
        popup.CloseButton.Hide();
        yield return Wait.Seconds(RewardSeconds);
        popup.CloseButton.Show();
        Dismiss(popup.Node);
        ShowNextDay();
    }
}
