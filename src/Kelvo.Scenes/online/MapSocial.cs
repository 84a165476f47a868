/*
 * Assembles the map's online pages and buttons around one FB_Controller. The account and invite
 * pages are built first, since the controller needs nodes from them, and they reach back to it
 * through lambdas. The leaderboard comes last because it takes the finished controller.
 */
namespace Kelvo.Scenes;

/// <summary>The map's online side: its pages, its buttons and the friends on the road.</summary>
internal sealed class MapSocial
{
    public MapSocial(SceneFrame frame, MapWorld world)
    {
        // Controller is still null here, so both pages get a lambda that reads it when called.
        // Calling either during construction would yield null.
        var account = new AccountPage(frame, () => Controller!);
        var invite = InvitePage.Build(frame, () => Controller!.Sentquestest());
        frame.AddPages(invite);
        Controller = new FB_Controller
        {
            DefaultAvt = world.Avatar.Named(MapWorld.PortraitName).Get<Sprite>().Picture!,
            LB_Image = account.BestPlayers,
            invitePanel = invite.Get<invitePop>(),
        };
        Panel = account.Panel;
        world.Content.Add(Friends);
        FriendsButton = Kit.IconButton("Friends", "friends", () => frame.Controller.ShowPage(Pages.LoginFb));
        RankingButton = LeaderboardPage.AddTo(frame, Controller);
    }

    public FB_Controller Controller { get; }
    public LoginPanel Panel { get; }
    public Node Friends { get; } = new Node("FriendsOnTheRoad").Ordered(1);
    public Node FriendsButton { get; }
    public Node RankingButton { get; }

    /// <summary>A friend's marker. Its first sprite takes their picture.</summary>
    public static Node FriendAvatar() => new("FriendAvatar", SocialParts.Portrait(64).At(64, -40).PoppingIn());
}
