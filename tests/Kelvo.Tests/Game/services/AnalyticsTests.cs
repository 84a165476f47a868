/*
 * Checks what the game reports to analytics and to its log, each in a headless game of its own.
 * Both tests subscribe only just before the calls they examine, so nothing raised earlier, such as
 * by the map load, gets into the compared list.
 */
namespace Kelvo.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Level_events_lose_their_name_and_only_milestone_sessions_are_sent()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        List<string> sent = [];
        Analytics.Current.Collected += happened => sent.Add($"{happened}");

        game_controller.current.LogEventInt("Join_LevelID", 7);
        // Of these four sessions only 15 may appear in the list; 0, 6 and 21 must be dropped
        // without a trace.
        foreach (var session in (int[])[0, 6, 15, 21])
            CC_Interface.Current.LogSession(session);
        game.Click("Together");

        Assert.Equal(["level_up level=7", "AW_Session_15", "Click_PlayTogether"], sent);
    }

    [Fact]
    public void Pushes_are_logged_once_after_a_scene_change_and_the_token_never_in_full()
    {
        using var game = new HeadlessGame(Saves.Won(3));
        game.LoadMap();
        List<string> lines = [];
        game.App.Log.Written += line => lines.Add(line.Text);

        // The log keeps four of the twelve characters. The list is compared whole, so a line
        // logged twice fails too.
        PushMessaging.Current.DeliverToken("abcdef123456");
        PushMessaging.Current.Deliver(new PushMessage { Data = new Dictionary<string, string> { ["gift"] = "1" } });

        Assert.Equal(["Received Registration Token: abcd...", "Received a new message", "data:", "  gift: 1"], lines);
    }
}
