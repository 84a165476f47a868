namespace Kelvo.Game;

// The player's picture and account, and their friends.
public sealed partial class MapFace
{
    public required FB_Controller social { get; init; }
    public required LoginPanel Panel_login { get; init; }

    /// <summary>Everywhere that the player's own picture shows.</summary>
    public required IReadOnlyList<Sprite> portraits { get; init; }

    /// <summary>A friend's marker, whose first sprite takes the picture.</summary>
    public required Func<Node> avtPrefabs { get; init; }

    public required Node avt_group { get; init; }

    /// <summary>Shows the account page's look for a player who is signed in, or for one who is not.</summary>
    public void login_callback(bool login)
    {
        (Panel_login.SignedOut.IsShown, Panel_login.SignedIn.IsShown) = (!login, login);
        Panel_login.Picture.Picture = FB_Controller.saveAvatar;
        Panel_login.Name.Text = Social.Current.Session?.Name ?? "";
    }

    public void SetAvatar() => SetDefaultAvatar(FB_Controller.saveAvatar);

    public void SetDefaultAvatar(Picture? avt)
    {
        foreach (var portrait in portraits)
            portrait.Picture = avt;
    }

    /// <summary>Puts a friend beside the level that follows the ones they have won.</summary>
    public void createFriendsAvt(Picture sprite, int level)
    {
        var place = GroupsLevel.Children[Math.Clamp(level, 0, maxlevel - 1)].LocalPosition;
        var avatar = avtPrefabs().At(place + new Vector2(place.X > 0 ? -70 : 100, 20));
        avatar.FindBelow<Sprite>()!.Picture = sprite;
        avt_group.Add(avatar);
    }

    public void RemoveFriendsAvt()
    {
        foreach (var avatar in avt_group.Children)
            avatar.DestroyNow();
    }

    public void showpopupInvite()
    {
        if (social.CountInvite > 0)
            popupcontroller.instance.ShowPage(Pages.Invite);
    }

    /// <summary>Takes up the player's sign-in as they arrive or, once in a run, suggests one. Answers which it was.</summary>
    private bool ResumeOrSuggestSignIn()
    {
        if (SocialController.WantsSignIn)
        {
            if (Social.Current.IsLoggedIn)
                social.Resume();
            else
                social.setInit();
            return true;
        }

        if (Game.firtstart)
            popupcontroller.instance.ShowPage(Pages.LoginFb);
        Game.firtstart = false;
        login_callback(false);
        return false;
    }
}

/// <summary>The parts of the map's account page.</summary>
public sealed record LoginPanel(Node SignedOut, Node SignedIn, Sprite Picture, Label Name);
