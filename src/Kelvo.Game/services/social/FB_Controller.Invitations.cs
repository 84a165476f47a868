namespace Kelvo.Game;

// Inviting friends.
public sealed partial class FB_Controller
{
    public const int InvitationGems = 200;

    /// <summary>Why the invite button does nothing: the list is empty, or no box in it is checked.</summary>
    public const string NobodyToInvite = "There is nobody to invite yet.";

    public const string NobodyChosen = "Check the friends that you want to invite.";

    /// <summary>Why a sent request paid nothing: every friend in it had been asked before.</summary>
    public const string AskedBefore = "Sent! Gems come only for a friend's first invitation.";

    public required invitePop invitePanel { get; init; }

    /// <summary>How many friends can be invited.</summary>
    public int CountInvite => invitePanel.count;

    public void GetFriendsID() => Social.GetInvitableFriends(WhileSignedIn<IReadOnlyList<Friend>?>(IdFriendsCallback));

    /// <summary>Asks the chosen friends to play, and pays once the request has gone to a friend never asked before.</summary>
    public void Sentquestest()
    {
        if (invitePanel.listIdchoose is not { Count: > 0 } recipients)
        {
            SoundBase.Play(SoundBase.Error);
            ShortNotice.Say(invitePanel.count == 0 ? NobodyToInvite : NobodyChosen);
            return;
        }

        Social.AppRequest("Great game, Join me now!", "Invite Friends", recipients, (result, firstTimes, server) =>
        {
            if (!result.Succeeded)
                return;

            // A friend pays once on this device too, whichever of the player's accounts asks them, and however the
            // server's address is spelt. Friends paid for before servers named themselves are kept by that address.
            var unpaid = firstTimes.Where(friend => !Settings.GetFlag(SettingKeys.Invited(server, friend))
                && !Settings.GetFlag(SettingKeys.Invited(OnlineSettings.Current.Server, friend))).ToList();
            if (unpaid.Count == 0)
            {
                ShortNotice.Say(AskedBefore);
                return;
            }

            unpaid.ForEach(friend => Settings.SetFlag(SettingKeys.Invited(server, friend)));
            InitScript.Instance.AddGems(InvitationGems);
            SoundBase.Play(SoundBase.Purchasecomplete);
        });
    }

    private void IdFriendsCallback(IReadOnlyList<Friend>? friends)
    {
        if (friends is null)
            return;

        invitePanel.Clear();
        foreach (var friend in friends)
            invitePanel.CreateOBJ(friend.PictureUrl, friend.Name, friend.Id);
    }
}
