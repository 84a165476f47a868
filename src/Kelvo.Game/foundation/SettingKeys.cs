namespace Kelvo.Game;

/// <summary>Keys of the settings store. Saves depend on them, odd spellings included.</summary>
public static partial class SettingKeys
{
    public const string OpenLevel = "OpenLevel";
    public const string CharId = "CharId";
    public const string SkinId = "skinId";
    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string AgreePolicy = "AgreePolicy";

    public const string Gems = "Gems";
    public const string Lives = "Lifes";
    public const string Launched = "Lauched";
    public const string RestLifeTimer = "RestLifeTimer";
    public const string DateOfExit = "DateOfExit";
    public const string UnlimitedLivesEnd = "unlimittime";

    public const string Liked = "likefb";
    public const string Shared = "sharefb";
    public const string JoinedGroup = "joingroup";
    public const string FreeRewardReady = "reward_free";
    public const string NextSpin = "nextspin";

    /// <summary>The slice of a paid spin of the wheel whose prize is not yet granted.</summary>
    public const string WheelPrizeOwed = "wheel.owed";

    /// <summary>Set with a gate's flag as the gate breaks, until the gift behind it is offered.</summary>
    public const string GateGiftOwed = "gate.gift";

    /// <summary>A level's best score. A level counts as won while this key exists.</summary>
    public static string Score(int level) => $"Score{level}";

    /// <summary>A level's best count of stars.</summary>
    public static string Stars(int level) => $"Level.{level:000}.StarsCount";

    /// <summary>Set once an invitation to a friend on a server, by the identity that it reports, has paid on this device.</summary>
    public static string Invited(string server, string friend) => $"invited {server} {friend}";

    /// <summary>Rainbows or dragons that stock has paid into the launcher, until they are shot or taken back.</summary>
    public static string Loaded(BoostType boost) => $"loaded {boost}";

    /// <summary>A booster's stock.</summary>
    public static string Stock(BoostType boost) => boost.ToString();

    /// <summary>The lifetime counter behind an achievement, 1 to 5.</summary>
    public static string AchievementCounter(int id) => $"cur.achi.Id:{id}";
}
