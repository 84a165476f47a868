namespace Kelvo.Game;

/// <summary>The social panel: gems for three tasks, once each, and then the way to the gift code.</summary>
public sealed class daylygift(DailyGift daily) : Component
{
    public const int Gems = 100;
    public const int GiftCodeLevel = 20;

    private static readonly string[] Tasks = [SettingKeys.Liked, SettingKeys.Shared, SettingKeys.JoinedGroup];

    public Node? giftcode_object { get; set; }

    /// <summary>Goes by the stored current level, which unlike the controller's is also known before a level is picked.</summary>
    public static bool GiftCodeUnlocked => App.Current.Settings.GetInt(SettingKeys.OpenLevel) >= GiftCodeLevel
        && Array.TrueForAll(Tasks, task => App.Current.Settings.GetFlag(task));

    public void Like() => Pay(SettingKeys.Liked);

    public void Share() => Pay(SettingKeys.Shared);

    public void joinG() => Pay(SettingKeys.JoinedGroup);

    public void ShowDailyGift() => daily.ShowPopup();

    protected override void OnShow()
    {
        if (GiftCodeUnlocked)
            giftcode_object?.Show();
    }

    private static void Pay(string task)
    {
        if (InitScript.Instance.PayOnce(task, Gems))
            SoundBase.Play(SoundBase.Purchasecomplete);
    }
}
