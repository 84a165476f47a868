namespace Kelvo.Game;

// Friends on the map, and keeping the levels won in step with the server.
public sealed partial class FB_Controller
{
    private const int FriendPictureSide = 50;
    private const int FriendsShown = 3;

    /// <summary>The pictures of the player and their two best friends.</summary>
    public required IReadOnlyList<Sprite> LB_Image { get; init; }

    /// <summary>Shows the best friends at their levels, and posts or restores progress, whichever side is behind.</summary>
    public void GetFriendLeaderboard() =>
        LeaderboardService.GetSocial(FriendsShown, WhileSignedIn<IReadOnlyList<Standing>?>(TakeStandings));

    /// <summary>The same from the social service's own scores, each of which is the level after the last one won.</summary>
    public void QueryScores() => Social.GetScores(WhileSignedIn<IReadOnlyList<SocialScore>?>(scores =>
    {
        foreach (var (place, (user, score)) in (scores ?? []).Index())
        {
            ShowPlayer(place, user, score);
            if (!IsPlayer(user))
                Map.createFriendsAvt(DefaultAvt, score);
            else if (score <= Game.level_active)
                SetScore(Game.level_active + 1);
            else
                Restore(score - 1);
        }
    }));

    public void SetScore(int level) => Social.PostScore(level, error => Log.Debug($"Score submit result: {error}"));

    public void ReloadMap()
    {
        Log.Debug("Reload Map");
        Game.LoadScene(SceneNames.Map);
    }

    private static bool IsPlayer(string userId) => userId == Social.Session?.Id;

    private void TakeStandings(IReadOnlyList<Standing>? entries)
    {
        Log.Debug(entries is null ? Leaderboard.FailedLine : Leaderboard.FoundLine);
        if (entries is null)
            return;

        Map.RemoveFriendsAvt();
        for (var place = 0; place < entries.Count; place++)
            ShowPlayer(place, entries[place].UserId, entries[place].Level);

        var own = entries.FirstOrDefault(entry => IsPlayer(entry.UserId));
        if (own is null && Social.Session is { } newcomer)
            ShowPlayer(entries.Count, newcomer.Id, Game.level_active);
        if (own is null || own.Level < Game.level_active)
            PostProgress();
        else if (Restore(own.Level))
            ReloadMap();
    }

    private void ShowPlayer(int place, string userId, int level) =>
        Social.GetPicture(userId, FriendPictureSide, WhileSignedIn<Picture?>(picture =>
        {
            if (picture is null)
                return;

            LB_Image.ElementAtOrDefault(place)?.Picture = picture;
            if (!IsPlayer(userId))
                Map.createFriendsAvt(picture, level);
        }));

    /// <summary>Drops an answer that comes after the scene or the sign-in that asked for it has ended.</summary>
    private Action<T> WhileSignedIn<T>(Action<T> callback)
    {
        var askedAs = Social.Session;
        return this.WhileAlive<T>(answer =>
        {
            if (Social.Session == askedAs)
                callback(answer);
            else if (!Social.IsLoggedIn)
                ShowSignedOut();
        });
    }
}
