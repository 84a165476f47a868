/*
 * Runs two games at once against one server, lets both players win a level, and compares what each
 * then sees of the other. A third game with an empty save signs in to the first account and must
 * get its levels back.
 */
namespace Kelvo.Tests;

public sealed class TwoGamesTests
{
    [Fact]
    public void Two_players_meet_on_one_server_and_a_third_device_gets_the_first_ones_levels_back()
    {
        using var server = new ScratchServer();
        using var mei = server.Start(Saves.Won(23));
        using var noor = server.Start(Saves.Won(21));

        // One signs in from the menu and the other from the map.
        mei.Click("Sign in");
        mei.SignIn("Mei", isNew: true);
        noor.OpenMap();
        noor.Click("Friends");
        noor.Click("Sign in");
        noor.SignIn("Noor", isNew: true);
        WinAndReturn(mei, level: 24);
        WinAndReturn(noor, level: 22);

        foreach (var (game, friendsLevel) in new[] { (mei, 22), (noor, 24) })
        {
            // Loads the map again because Mei's last visit came before Noor's win and cannot show
            // level 22.
            game.LoadMap();
            game.AwaitReplies();
            var map = MapFace.current;
            var friend = Assert.Single(map.avt_group.Children);
            // The friend's picture stands 20 above the node of the level reached. Assert.Single
            // also shows that the player's own picture is not in this group.
            Assert.Equal(map.GroupsLevel.Children[friendsLevel].LocalPosition.Y + 20, friend.LocalPosition.Y);

            game.Click("Ranking");
            game.AwaitReplies();
            var rows = game.App.Scenes.Top.FindBelow<Leaderboard>()!.leaderboardGrid.AllBelow<LeaderboardEntry>();
            Assert.Equal(["1 Mei 24", "2 Noor 22"], rows.Select(row => $"{row.Rank.Text} {row.UserName.Text} {row.Level.Text}"));
        }

        using var fresh = server.Start(Saves.Won(0));
        fresh.OpenMap();
        fresh.Click("Friends");
        fresh.Click("Sign in");
        fresh.SignIn("Mei");

        Assert.Equal(24, MapFace.current.LevelsWon);
        Assert.True(fresh.Settings.GetFlag(SettingKeys.Gate(2)));
        // The levels and gate 2 come back, but no score is made up for them.
        Assert.False(fresh.Settings.Has(SettingKeys.Score(0)));
    }

    private static void WinAndReturn(HeadlessGame game, int level)
    {
        game.WinInOneShot(level);
        // Returning to the map and waiting lets the win reach the server before the other game
        // asks for it.
        game.LoadMap();
        game.AwaitReplies();
    }
}
