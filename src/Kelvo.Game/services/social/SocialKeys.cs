namespace Kelvo.Game;

// The online services' keys.
public static partial class SettingKeys
{
    /// <summary>The player has signed in at least once, and has had the gift for it.</summary>
    public const string EverSignedIn = "flagFB";

    public const string SignedOut = "FBlogout";

    /// <summary>The player has joined the group, and has had the gift for it.</summary>
    public const string InGroup = "isjoin";

    /// <summary>The player has followed the pushed game's link.</summary>
    public const string PushFollowed = "push";
}

// The online services' own pages.
public static partial class Pages
{
    public const string Leaderboard = "Leaderboard";
}
