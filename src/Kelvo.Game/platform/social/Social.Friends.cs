namespace Kelvo.Game;

/// <summary>A friend who can be invited.</summary>
public sealed record Friend(string Id, string Name, string PictureUrl);

/// <summary>The level that a player has posted to the social service.</summary>
public sealed record SocialScore(string UserId, int Score);

// Friends and their scores. A list is none when its request failed.
public sealed partial class Social
{
    private const int MostFriends = 50;

    public void GetInvitableFriends(Action<IReadOnlyList<Friend>?> done) => Get(
        $"/social/me/invitable_friends?limit={MostFriends}",
        reply => done(reply.AsList<WireFriend>(MostFriends)?.ConvertAll(friend => new Friend(
            friend.Id, Replies.PlainName(friend.Name), Links.Resolve(friend.Picture.Data.Url, OnlineSettings.Current.Server)))));

    /// <summary>The best scores and the player's own. An entry without a user ends the list.</summary>
    public void GetScores(Action<IReadOnlyList<SocialScore>?> done) => Get(
        $"/social/{PathPart(OnlineSettings.Current.SocialAppId)}/scores",
        reply => done(reply.AsList<WireScore>(MostFriends + 1)
            ?.TakeWhile(entry => entry.User is not null)
            .Select(entry => new SocialScore(entry.User!.Id, entry.Score)).ToList()));

    /// <summary>Replaces the player's score; the answer is the error, or none.</summary>
    public void PostScore(int score, Action<string?> done) => Send(
        WebRequest.Post("/social/me/scores", $"score={score}") with { ContentType = "application/x-www-form-urlencoded" },
        reply => done(reply.IsDone() ? null : reply.Reason()));

    private sealed record WireFriend(string Id, string Name, WirePicture Picture);

    private sealed record WirePicture(WireLink Data);

    private sealed record WireLink(string Url);

    private sealed record WireScore(int Score, WireUser? User = null);

    private sealed record WireUser(string Id);
}
