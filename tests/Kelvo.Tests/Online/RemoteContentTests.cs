/*
 * Runs games against a ScratchServer whose folder holds the published remote values, feed and push
 * messages, and checks what the game shows, pays and sends back. A test writes a file before the
 * start or map load that is to read it, then waits for the replies. The test framework makes a new
 * instance of the class for each case, so no case sees another's files or accounts.
 */
using Microsoft.Data.Sqlite;

namespace Kelvo.Tests;

/// <summary>What the server's operator publishes, and what a game reports back.</summary>
public sealed class RemoteContentTests : IDisposable
{
    private readonly ScratchServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The third case offers the same version as the first, yet no update appears: the one value of
    /// 31 is enough to keep the version from being used.
    /// </summary>
    [Theory]
    [InlineData("""{"version_Adr": "999.0"}""", true)]
    [InlineData("""{"version_Adr": "0.9"}""", false)]
    [InlineData("""{"version_Adr": "999.0", "default_LuckyWheelTime": 31}""", false)]
    [InlineData("{}", false)]
    public void A_newer_version_is_offered(string remoteValues, bool offered)
    {
        File.WriteAllText(server.Server.Folder.RemoteValues, remoteValues);
        using var game = server.Start(Saves.Won(10));

        game.AwaitReplies();
        game.Run(0.5f);

        // Holds in all four cases, so the configuration is filled even when the reply is empty or
        // not used.
        Assert.NotNull(RemoteConfigManager.Config.data);
        Assert.Equal(offered, game.Shows("PopUpdate"));
    }

    [Fact]
    public void The_feed_shows_its_sale_and_games_and_the_pushed_game_pays_once_for_each_push()
    {
        // Only the first sale has status 1 together with this game's link, so 30 is the number to
        // look for. The others differ in status or link.
        string Feed(int status) => $"""
            <moregames>
              <sale><status>1</status><link>com.kelvo.bubble</link><proportion>30</proportion></sale>
              <sale><status>yes</status><link>com.kelvo.bubble</link><proportion>40</proportion></sale>
              <sale><status>0</status><link>com.kelvo.bubble</link><proportion>50</proportion></sale>
              <sale><status>1</status><link>another.game</link><proportion>60</proportion></sale>
              <app><link>https://example.com/?id=com.kelvo.bubble</link><icon>none</icon></app>
              <app><link>file:///bin/sh</link><icon>none</icon></app>
              <pushgame><status>{status}</status><name>Kites</name><icon/><link>https://example.com/kites</link></pushgame>
              <pushgame><name>Unreadable</name></pushgame>
            </moregames>
            """;
        File.WriteAllText(server.Server.Folder.Feed, Feed(status: 1));
        using var game = server.Start(Saves.Won(12));
        game.LoadMap();
        game.AwaitReplies();
        Assert.Contains(game.Find("Sale").AllBelow<Label>(), label => label.Text == "30");
        game.Click("More games");

        game.Click("Download");
        // Follows the same push a second time, past the button. The gems below must contain one
        // payment only, while Distinct allows the link to have been opened twice.
        game.App.Scenes.Top.FindBelow<TarvelPush>()!.download();

        Assert.Equal(["https://example.com/kites"], game.App.Device.OpenedLinks.Distinct());
        Assert.Equal(400, InitScript.Instance.Gems);
        // A page that is no feed says nothing about the push, so the flag stays. A real feed in
        // which the push is off or absent clears it, and a later push can then pay again.
        foreach (var (feed, stillFollowed) in new[] { ("<html/>", true), (Feed(status: 0), false), ("<moregames/>", false) })
        {
            game.Settings.SetFlag(SettingKeys.PushFollowed);
            File.WriteAllText(server.Server.Folder.Feed, feed);
            game.LoadMap();
            game.AwaitReplies();
            Assert.Equal(stillFollowed, game.Settings.GetFlag(SettingKeys.PushFollowed));
        }
    }

    [Fact]
    public void Events_and_the_device_reach_the_server_and_a_push_message_arrives_once()
    {
        File.WriteAllText(server.Server.Folder.PushMessages, """[{"notification": {"title": "Festival", "body": "Tonight"}}]""");
        using var game = server.Start(Saves.Won(10));
        bool Pushed() => game.App.Log.Recent.Any(line => line.Text == "title: Festival");

        CC_Interface.Current.LogEvtLevel(7);
        NetManager.Instance.SendNotifyUser();
        game.AwaitReplies();
        Assert.True(Pushed());
        game.Restart();
        game.AwaitReplies();
        // The server hands a message over once; a second delivery after the restart would log the
        // title again.
        Assert.False(Pushed());

        // Without pooling the file is closed together with the connection. A pooled connection
        // would keep it open, which on Windows prevents its deletion.
        using var database = new SqliteConnection($"Data Source={server.Server.Folder.Root}/server.db; Pooling=False");
        database.Open();
        // The join gives a row only if the event and the device were both stored under the same
        // id. The level goes in as the number 7 and is stored as text.
        using var query = new SqliteCommand(
            "SELECT parameters FROM events JOIN devices ON player_id = device WHERE name = 'level_up'", database);
        Assert.Equal("""{"level":"7"}""", query.ExecuteScalar());
    }

    [Fact]
    public async Task Every_link_leads_to_a_page()
    {
        using var game = server.Start();
        using var browser = server.Client();

        string[] links = [Links.Store, Links.Terms, Links.Privacy, Links.SocialPage, Links.MenuGroup, Links.MapGroup];
        // GetStringAsync throws on an error status, so a link must answer successfully before its
        // heading is looked for.
        foreach (var link in links)
            Assert.Contains("<h1", await browser.GetStringAsync(link));
    }
}
