namespace Kelvo.Game;

/// <summary>Grants gems with the reward popup, and redeems the gift code.</summary>
public sealed class PAY_Managaer : Component
{
    private const string RedeemedCodeKey = "GiftCode";

    public static PAY_Managaer instance => Published.Get<PAY_Managaer>();

    /// <summary>The scene's reward popup, which every granting screen shares.</summary>
    public required Result_Pop PopupSuccess { get; init; }

    public required InputField inputGiftcode { get; init; }

    public void RewardOnlyCoin(int Gems)
    {
        InitScript.Instance.AddGems(Gems);
        PopupSuccess.OpenResul(Result_Pop.Success, RewardSlot.Only(RewardSlot.Gems, Gems));
    }

    /// <summary>Pays, once, the number that follows the code's first hyphen. False when the code is refused.</summary>
    public bool GetGiftcode()
    {
        var code = inputGiftcode.Text;
        if (!int.TryParse(code[(code.IndexOf('-') + 1)..], out var gems) || gems < 0
            || code != CC_Remote.current.GiftCode || code == Settings.GetText(RedeemedCodeKey))
        {
            SoundBase.Play(SoundBase.Error);
            return false;
        }

        Settings.SetText(RedeemedCodeKey, code);
        RewardOnlyCoin(gems);
        return true;
    }

    /// <summary>Refills the lives and grants hours of unlimited ones.</summary>
    public void AddTimeLimit(int Hours)
    {
        InitScript.Instance.AddLife(InitScript.CapOfLife);
        UnlimitedLives.AddTimeLimit(Hours);
    }

    protected override void OnCreate()
    {
        Published.Newest(this);
        if (!Settings.Has(SettingKeys.UnlimitedLivesEnd))
            Settings.SetText(SettingKeys.UnlimitedLivesEnd, Clock.Format(Clock.DeviceNow));
    }
}
