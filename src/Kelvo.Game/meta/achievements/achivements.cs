namespace Kelvo.Game;

/// <summary>One achievement's row: a lifetime counter against a goal that grows with every claim.</summary>
public sealed class achivements : Component
{
    public const int Gems = 250;

    private const int DaysPlayed = 5;

    /// <summary>1 levels, 2 bubbles, 3 babies, 4 stars, 5 days played.</summary>
    public required int achi_Id { get; init; }

    /// <summary>The first goal, and the step from each goal to the next.</summary>
    public required int max_item { get; init; }

    public required Label max_item_text { get; init; }

    /// <summary>Shows the progress in percent.</summary>
    public required Label fill_text { get; init; }

    public required Slider prog_img { get; init; }

    /// <summary>The look of a reached goal, with the claim button.</summary>
    public required Node Bgon { get; init; }

    /// <summary>Shows the progress, and answers whether the goal is reached.</summary>
    public bool Init()
    {
        CountToday();
        var goal = max_item * (1L + Settings.GetCount(SettingKeys.AchievementClaims(achi_Id)));
        var cur_item = Settings.GetCount(SettingKeys.AchievementCounter(achi_Id));
        var fill = Math.Min((float)cur_item / goal, 1);
        max_item_text.Text = $"{goal}";
        fill_text.Text = $"{fill * 100:0}";
        prog_img.Value = fill;
        return Bgon.IsShown = cur_item >= goal;
    }

    /// <summary>A life would be lost at full lives, so such a reward waits until one is spent.</summary>
    public bool CanClaim => !PaysLife || InitScript.Lifes < InitScript.CapOfLife;

    private bool PaysLife => achi_Id is 1 or 3;

    /// <summary>Claims the reward, unless it would be wasted.</summary>
    public void clickOn()
    {
        if (!CanClaim)
            return;

        Settings.AddCount(SettingKeys.AchievementClaims(achi_Id), 1);
        Init();
        getgift();
    }

    protected override void OnShow() => Init();

    private void getgift()
    {
        switch (achi_Id)
        {
            case 1 or 3: InitScript.Instance.AddLife(1); break;
            case 2 or DaysPlayed: InitScript.Instance.AddGems(Gems); break;
            case 4: InitScript.Instance.AddBoost(BoostType.Dragon, 1); break;
        }
    }

    private void CountToday()
    {
        var today = Clock.Now.Day;
        if (today == Settings.GetInt(SettingKeys.LastDayPlayed))
            return;

        Settings.AddCount(SettingKeys.AchievementCounter(DaysPlayed), 1);
        Settings.SetInt(SettingKeys.LastDayPlayed, today);
    }
}
