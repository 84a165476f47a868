/*
 * Gives a signed-in game replies that are broken, out of range, oversized or refused, and checks
 * that its progress, stored settings and screens hold. A test hands FakeServer a function from
 * path to status and body, starts the game from it as the player with id 1, and drives the game by
 * clicks or direct calls. AwaitReplies has to come between a request and the check that depends on
 * its answer.
 */
namespace Kelvo.Tests;

public sealed class BadReplyTests
{
    /// <summary>
    /// Saved before the start and compared as text at the end, so a bad reply that replaces or
    /// merely rewrites the record is noticed.
    /// </summary>
    private const string StoredRecord = """{"data": {"version_Adr": "0.5"}}""";

    /// <summary>
    /// The first case has a well-formed body with version 9.9, so its status 500 alone must get it
    /// refused. The others arrive with 200 and have to fail on their content.
    /// </summary>
    [Theory]
    [InlineData(500, """{"success": true, "data": {"version_Adr": "9.9"}}""")]
    [InlineData(200, "")]
    [InlineData(200, "null")]
    [InlineData(200, "<html>data</html>")]
    [InlineData(200, """{"data": [null, 1, {"rank": "x"}]}""")]
    [InlineData(200, """{"data": [{"id": null, "externalIds": null}], "LEADERBOARD": {}}""")]
    [InlineData(200, """<!DOCTYPE moregames [<!ENTITY a "1">]><moregames>&a;</moregames>""")]
    public void A_server_that_answers_rubbish_changes_nothing(int status, string body)
    {
        using var server = new FakeServer(_ => (status, body));
        using var game = server.StartSignedIn(Saves.Won(10) + Saves.With(RemoteConfigManager.REMOTE_CONFIG_KEY, StoredRecord));

        game.Run(0.5f);
        game.AwaitReplies();
        game.OpenMap();
        game.Click("Ranking");
        game.AwaitReplies();
        Assert.True(game.Shows("The leaderboard can't be reached."));
        game.Click("Close");
        game.Click("Friends");
        game.Click("Share");
        game.Run(0.5f);
        game.Click("Share");
        game.AwaitReplies();
        game.Click("Cancel");

        Assert.Equal(5, server.Asked.Count(path => path == "/leaderboard/connect"));
        // Ten levels come from the save. The share count stays 0 although Share was clicked and
        // sent, because no usable reply confirmed it.
        Assert.Equal(
            (50, 10, 0), (InitScript.Instance.Gems, game_controller.current.level_active, ConfigManager.instance.TimesShareFb));
        Assert.Equal(StoredRecord, game.Settings.GetText(RemoteConfigManager.REMOTE_CONFIG_KEY));
    }

    /// <summary>
    /// A level above the range is cut to 600, while -5 lies below the ten levels already won, so
    /// those ten stay.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 600)]
    [InlineData(-5, 10)]
    public void A_level_from_the_server_is_held_to_the_games_range_and_an_id_to_its_place_in_a_path(int level, int won)
    {
        string Entry(string id) => $$"""
            {"rank": 1, "userName": "A", "externalIds": {"FB": "{{id}}"}, "MAX-SCORE": 1, "MAX-STAR": 1, "MAX-LEVEL": {{level}} }
            """;
        using var server = new FakeServer(_ => (200, $$"""{"data": [{{Entry("1")}}, {{Entry("../sign-out?")}}]}"""));
        using var game = server.StartSignedIn(Saves.Won(10));

        game.LoadMap();
        game.AwaitReplies();

        Assert.Equal(won, game_controller.current.level_active);
        // The id has to remain one segment of the path. Unescaped, its slash would lead out of
        // /social and its question mark would begin a query.
        Assert.Contains(server.Asked, path => path.StartsWith("/social/..%2Fsign-out%3F/picture"));
    }

    [Fact]
    public void The_leaderboard_fills_once_with_blanks_for_a_newcomer_and_no_endless_name_is_laid_out()
    {
        // The same body answers all paths, so it has the fields of a friend and of a leaderboard
        // row together. Its only row belongs to id 2, which leaves the player, id 1, without one.
        var everyone = $$"""
            {"data": [{"id": "2", "name": "{{new string('x', 200_000)}}", "picture": {"data": {"url": ""} },
              "rank": 1, "userName": "A\nB", "externalIds": {"FB": "2"}, "MAX-SCORE": 1, "MAX-STAR": 1, "MAX-LEVEL": 1}]}
            """;
        using var server = new FakeServer(_ => (200, everyone));
        using var game = server.StartSignedIn(Saves.Won(10));
        game.OpenMap();
        game.AwaitReplies();

        popupcontroller.instance.ShowPage(Pages.Leaderboard);
        var board = game.Find(Pages.Leaderboard).Get<Leaderboard>();
        // Called on top of ShowPage, so that Assert.Single below fails if filling twice adds the
        // row twice.
        board.initleaderboard();
        game.AwaitReplies();

        // The raw string passes \n on as a JSON escape, so the received name holds a real line
        // break, which the row must drop.
        Assert.Equal("AB", Assert.Single(board.leaderboardGrid.AllBelow<LeaderboardEntry>()).UserName.Text);
        Assert.All(board.myEntry.Node.AllBelow<Label>(), label => Assert.Empty(label.Text));
        Assert.Equal(new string('x', 40), MapFace.current.social.invitePanel.Node.FindBelow<inviteobj>()!.name.Text);
    }

    [Fact]
    public void A_lapsed_sign_in_is_asked_for_once()
    {
        using var server = new FakeServer(_ => (401, """{"error": "Sign in first."}"""));
        using var game = server.StartSignedIn(Saves.Won(10));
        game.Run(0.5f);
        game.AwaitReplies();

        game.LoadMap();
        game.Run(0.5f);
        Assert.True(game.Shows("SignInDialog"));
        game.Click("Close");
        game.Run(0.5f);
        // The server still answers 401 here, so only the game's memory of having asked keeps the
        // dialog away.
        game.LoadMap();
        game.Run(3);

        Assert.False(game.Shows("SignInDialog"));
    }

    [Fact]
    public void A_post_that_is_refused_is_an_error_and_its_key_stays_out_of_the_log()
    {
        using var server = new FakeServer(_ => (500, ""));
        using var game = server.StartSignedIn(Saves.Won(10));
        List<string> calls = [];

        NetMonobehavior.Instance.Send(
            "https://server.test/?apikey=secret", "{}", false, _ => calls.Add("success"), _ => calls.Add("error"));
        game.AwaitReplies();

        Assert.Equal(["error"], calls);
        // The colon directly after the path shows that the query, and the key in it, was cut off
        // before logging.
        Assert.Contains(game.App.Log.Recent, line => line.Text.StartsWith("https://server.test/: "));
    }
}
