namespace Kelvo.Game;

/// <summary>The map's social component. This file holds its sign-in.</summary>
public sealed partial class FB_Controller : SocialController
{
    /// <summary>The player's avatar, for the whole run; none until the map has been shown.</summary>
    public static Picture? saveAvatar
    {
        get => RunState.Of<Kept>().Avatar;
        set => RunState.Of<Kept>().Avatar = value;
    }

    /// <summary>The avatar of a player without a profile picture.</summary>
    public required Picture DefaultAvt { get; init; }

    protected override Story Story =>
        new(Links.Store, "Kelvo Bubble", ShareDescription, Links.SharePicture, Caption: "Best bubble shooter game");

    private static MapFace Map => MapFace.current;

    /// <summary>Fills a new map for a player who signed in before it was loaded.</summary>
    public void Resume()
    {
        GetFriendLeaderboard();
        GetUserInfo();
        GetFriendsID();
        Map.login_callback(true);
    }

    public void JoinGroup() => Links.Open(Links.MapGroup);

    public void likepage() => Links.Open(Links.SocialPage);

    protected override void OnStart()
    {
        if (saveAvatar is null || !Social.IsLoggedIn)
            saveAvatar = DefaultAvt;
        Map.SetAvatar();
    }

    protected override void afterlogin()
    {
        GetFriendsID();
        base.afterlogin();
        Map.login_callback(true);
    }

    protected override void AfterConnect() => GetFriendLeaderboard();

    protected override void ShowAvatar()
    {
        Map.SetAvatar();
        Map.login_callback(true);
    }

    protected override void ShowSignedOut()
    {
        Map.login_callback(false);
        Map.SetDefaultAvatar(DefaultAvt);
        Map.RemoveFriendsAvt();
    }

    private sealed class Kept
    {
        public Picture? Avatar { get; set; }
    }
}
