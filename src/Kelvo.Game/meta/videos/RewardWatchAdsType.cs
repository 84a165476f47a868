namespace Kelvo.Game;

/// <summary>The kinds of reward that videos and gift boxes grant.</summary>
public enum RewardWatchAdsType
{
    /// <summary>Gems.</summary>
    Gold,
    Rainbow,
    Showmoreway,
    Showmoreball,
    Dragon,
    LocksubLimit,
    Lockfreeze,
    Lockdead,

    /// <summary>Hours of unlimited lives.</summary>
    Unlimittime,
    None,
}
