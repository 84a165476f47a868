namespace Kelvo.Game;

/// <summary>The tuning values that the game reads: some are the scene's, some come from the server.</summary>
public sealed class CC_Remote : Component
{
    /// <summary>What <see cref="Default_LuckyWheelTime"/> holds until remote values arrive.</summary>
    public const int NotArrived = 31;

    public static CC_Remote current => Published.Get<CC_Remote>();

    public int Default_LuckyWheelTime { get; private set; } = NotArrived;

    /// <summary>The newest version of the game, or empty.</summary>
    public string ver_ANDROID { get; private set; } = "";

    /// <summary>Minutes between the prize wheel's rounds.</summary>
    public int Paid_LuckyWheelTime { get; init; } = 30;

    /// <summary>Minutes that a video button cools down for.</summary>
    public int Paid_ShopFreeTime { get; init; } = 10;

    /// <summary>The prompt to join the group shows only above this level.</summary>
    public int Level_To_Join { get; init; } = 15;

    /// <summary>Levels lost or left between two prompts to join the group.</summary>
    public int Numb_To_Join { get; init; } = 8;

    public string GiftCode => OnlineSettings.Current.GiftCode;

    /// <summary>Copies the stored record's values, if it has any.</summary>
    public void HandleRemoteUpdate()
    {
        if (RemoteConfigManager.Config.data is { } data)
            (Default_LuckyWheelTime, ver_ANDROID) = (data.default_LuckyWheelTime, data.version_Adr);
    }

    protected override void OnCreate()
    {
        if (Published.First(this))
            NetManager.Instance.OnCallback += HandleRemoteUpdate;
    }

    protected override void OnStart() => HandleRemoteUpdate();

    protected override void OnDestroy() => NetManager.Instance.OnCallback -= HandleRemoteUpdate;
}
