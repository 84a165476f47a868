namespace Kelvo.Game;

/// <summary>One daily mission. Its two flags are stored as they are set.</summary>
public sealed class DailyReward
{
    public int Id { get; init; }

    /// <summary>1 once the target has been seen reached.</summary>
    public int IsReveal { get; set => App.Current.Settings.SetInt(SettingKeys.MissionRevealed(Id), field = value); }

    /// <summary>1 once the gems have been claimed.</summary>
    public int IsClaim { get; set => App.Current.Settings.SetInt(SettingKeys.MissionClaimed(Id), field = value); }

    /// <summary>What the player is asked to do.</summary>
    public string StrInfor { get; init; } = "";

    /// <summary>The gems that it pays.</summary>
    public int GiftReward { get; init; }

    /// <summary>The target count.</summary>
    public int ValueMax { get; init; }

    public MissionType Type { get; init; }
}
