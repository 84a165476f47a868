/*
 * Plays through signing in and out, restored levels, sharing, joining and inviting, mostly by
 * clicking as a player would, and then reads gems, texts and the log. Accounts and invitations
 * live on the test's ScratchServer, while server.Start makes a game with a save of its own, so
 * several games in one test act as several devices. Gems and the other static values are read
 * right after driving the game they belong to. AwaitReplies must precede a check that rests on the
 * server's answer.
 */
namespace Kelvo.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly ScratchServer server = new();

    private static int Gems => InitScript.Instance.Gems;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_sign_in_pays_once_lasts_between_runs_and_ends_with_signing_out()
    {
        using var game = server.Start(Saves.Won(10));
        game.Click("Sign in");
        game.SignIn("Mei", isNew: true, password: "short");
        Assert.Contains(game.Texts, text => text.StartsWith("A password needs"));
        game.SignIn("M\u0435i", isNew: true); // with a Cyrillic e
        Assert.Contains(game.Texts, text => text.StartsWith("A name keeps to one alphabet"));
        // Game time stands still while the dialog is open, also after refused attempts, and runs
        // again once the sign-in succeeds.
        Assert.Equal(0, game.App.Time.Scale);
        game.SignIn("Mei", isNew: true);
        // The 50 gems of a new game and 400 for the first sign-in make 450.
        Assert.Equal((450, 1), (Gems, game.App.Time.Scale));

        // The path is kept for the check at the end that signing out has deleted the file.
        var (token, file) = (Social.Current.Session!.Token, OnlineSettings.Current.TokenFile!);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.DoesNotContain(
            game.App.Log.Recent, line => line.Text.Contains(token) || line.Text.Contains(ScratchServer.Password));

        // This restart has to sign in by itself from the kept file. The next one follows a
        // sign-out, so it must neither find the file nor ask.
        game.Restart();
        game.RunUntil(() => game.App.Log.Recent.Any(line => line.Text == "Connecting FB success"));
        game.Click("Sign out");
        game.Restart();
        game.Run(1);
        Assert.False(game.Shows("SignInDialog") || File.Exists(file));

        game.Click("Sign in");
        game.SignIn("mei");
        // The lower-case name opens the same account, and the 400 gems are not paid again.
        Assert.Equal((450, true), (Gems, game.Shows("Sign out")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_that_a_sign_in_brings_back_show_on_the_first_map_visit(bool onTheMap)
    {
        // This game is disposed before the next one starts, so its 25 levels can reach the second
        // save, with 3, only through the server.
        using (var elsewhere = server.Start(Saves.Won(25)))
        {
            elsewhere.Click("Sign in");
            elsewhere.SignIn("Mei", isNew: true);
        }

        using var game = server.Start(Saves.Won(3));
        if (onTheMap)
        {
            game.OpenMap();
            game.Click("Friends");
        }

        game.Click("Sign in");
        game.SignIn("Mei");
        if (onTheMap)
        {
            // The map is already on screen when the levels arrive, so it gets up to five seconds
            // to catch up. From the menu the first map must show them at once.
            game.RunUntil(() => MapFace.current.LevelsWon == 25, seconds: 5);
            return;
        }

        game.Click("Play");
        game.RunUntilScene(SceneNames.Map);
        Assert.Equal(25, MapFace.current.LevelsWon);
    }

    [Fact]
    public void The_back_key_leaves_the_dialog_and_not_the_game()
    {
        using var game = server.Start(Saves.Won(10));
        game.Click("Sign in");
        game.Run(0.5f);

        // Nothing runs between the two presses, and the second must not fall through to the menu
        // and quit the game while the dialog goes away.
        game.PressKey(Key.Back);
        game.PressKey(Key.Back);
        game.Run(0.5f);

        Assert.Equal((false, false, 1), (game.Shows("SignInDialog"), game.App.QuitRequested, game.App.Time.Scale));
    }

    [Fact]
    public void Sharing_signs_in_first_and_counts_and_pays_only_when_it_is_sent()
    {
        using var game = server.Start(Saves.Won(10));
        game.OpenMap();
        game.Click("Daily");
        game.Click("Share");
        game.SignIn("Mei", isNew: true);
        Assert.True(game.Shows("Kelvo Bubble"));
        game.Click("Cancel");
        // The 400 above the starting gems are for signing in; a cancelled share adds neither gems
        // nor a count.
        Assert.Equal((450, 0), (Gems, ConfigManager.instance.TimesShareFb));

        // The first click opens the share dialog and the second, inside it, sends. That pays 100,
        // hence 550.
        game.Click("Share");
        game.Click("Share");
        game.AwaitReplies();

        Assert.Equal((550, 1), (Gems, ConfigManager.instance.TimesShareFb));
    }

    [Fact]
    public void The_result_screens_prompt_to_share_and_to_join_and_joining_pays_once()
    {
        using var game = server.Start(Saves.Won(22));
        game.WinInOneShot(level: 23);
        game.RunUntil(() => game.Shows("SharePrompt"));
        game.Run(4);
        // This prompt is not certain to appear, so it is looked up before it is clicked.
        if (game.FindControl("No thanks") is not null)
            game.Click("No thanks");
        // Taken after the win, so that gems earned in the level stay out of the sums below: 400
        // for signing in and 100 for sharing.
        var before = Gems;
        game.Click("Share");
        game.SignIn("Mei", isNew: true);
        game.Click("Share");
        game.AwaitReplies();
        Assert.Equal(before + 400 + 100, Gems);

        game.EnterLevel(24);
        // Uses up the level's allowance by hand, so that it can be given up without being played.
        LevelData.LimitAmount = 0;
        game.Click("Give up");
        game.Click("Join", withinSeconds: 20);
        ((facebookingame)SocialController.Current).JoinGroup();

        // Joining was asked for twice, by the button and by the direct call, but adds 100 only
        // once.
        Assert.Equal(before + 400 + 100 + 100, Gems);
        Assert.Contains(Links.MenuGroup, game.App.Device.OpenedLinks);
    }

    [Fact]
    public void An_invitation_goes_to_the_checked_friends_and_pays_when_it_first_reaches_a_friend()
    {
        // Disposing the game leaves the account on the server. Noor, added first, gets id 1 and
        // Oskar id 2.
        server.AddPlayer("Noor").Dispose();
        server.AddPlayer("Oskar").Dispose();
        using var game = server.Start(Saves.Won(10));
        game.OpenMap();
        game.Click("Friends");
        game.Click("Sign in");
        game.SignIn("Mei", isNew: true);
        game.Click("Sign out");
        game.Click("Sign in");
        game.SignIn("Mei");
        game.Click("Invite");
        var list = MapFace.current.social.invitePanel;
        // The friends start out checked, with the later account first. Signing out and in again
        // must not list them twice.
        Assert.Equal(["2", "1"], list.listIdchoose);

        // All boxes were on, so this click clears them and the invitation has nobody to go to.
        game.Click("CheckAll");
        game.Click("Invite");
        Assert.False(game.Shows("InviteDialog"));
        Assert.True(game.Shows(FB_Controller.NobodyChosen));
        // Checks the first friend in the list, Oskar. Noor stays unchecked, so the box for all
        // must stay off.
        game.Click("Check");
        Assert.False(list.checkalltoggle.IsOn);
        game.Click("Invite");
        game.Click("Cancel");
        Assert.Equal(450, Gems);
        game.Click("Invite");
        game.Click("Send");
        game.AwaitReplies();
        // One paid invitation adds 200 to the 450; the cancelled one before it added nothing.
        Assert.Equal(650, Gems);
        Assert.Equal((true, false), (IsInvited("Oskar"), IsInvited("Noor")));

        // Asking the same friend again pays nothing, in this game or another; a friend never asked before pays.
        int[] paid = [.. new[] { false, true, false }.Select(all =>
        {
            // Only the middle round adds Noor, who was never asked, so it alone pays and shows no
            // notice. The first repeats Oskar and the last repeats both.
            if (all)
                game.Click("CheckAll");
            game.Click("Invite");
            game.Click("Send");
            game.AwaitReplies();
            Assert.Equal(!all, game.Shows(FB_Controller.AskedBefore));
            // Lets the notice disappear, so that the next round does not find the one from this
            // round.
            game.Run(3);
            return Gems;
        })];
        Assert.Equal([650, 850, 850], paid);
        using var again = server.Start(Saves.Won(10));
        again.OpenMap();
        again.Click("Friends");
        again.Click("Sign in");
        again.SignIn("Mei");
        again.Click("Invite");
        again.Click("Invite");
        again.Click("Send");
        again.AwaitReplies();
        // The new save earned its 400 for signing in, so 450 means that the invitation paid
        // nothing: who was asked is known beyond the first game's save.
        Assert.Equal(450, Gems);
        Assert.True(IsInvited("Noor"));
    }

    /// <summary>The second account may reach the server by another spelling of its address.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("http://LOCALHOST:{0}/")]
    [InlineData("http://localhost:{0}")]
    public void A_friend_asked_from_one_account_pays_nothing_when_asked_from_another_on_the_same_device(string respelt)
    {
        using var game = SignedUpOnTheMap();
        server.AddPlayer("Noor").Dispose(); // a friend that the list shows after the next sign-in
        Array.ForEach(["Sign out", "Sign in"], button => game.Click(button));
        game.SignIn("Mei");
        // Opens the panel, toggles the named boxes, sends, and closes the panel so that the next
        // call can begin from the same screen. With no boxes named, those already checked are
        // asked.
        int Invite(params string[] boxes)
        {
            game.Click("Invite");
            Array.ForEach(boxes, box => game.Click(box));
            game.Click("Invite");
            game.Click("Send");
            game.AwaitReplies();
            game.Click("Close");
            return Gems;
        }

        var paid = Invite();
        game.Click("Sign out");
        // Changed between the two sign-ins, so that Lin's session uses the other spelling. The
        // port is filled in because only the running server knows it.
        if (respelt != "")
            RunState.Set(OnlineSettings.Current with { Server = string.Format(respelt, new Uri(server.Server.Url).Port) });
        game.Click("Sign in");
        // Lin's account is new, but this device has had its sign-in gems, so the amount in paid
        // must still hold.
        game.SignIn("Lin", isNew: true);

        // Noor, the first, was asked from Mei's account; Mei is asked for the first time.
        Assert.Equal([paid, paid + FB_Controller.InvitationGems], [Invite("CheckAll", "Check"), Invite("CheckAll")]);
        Assert.True(IsInvited("Noor"));
    }

    [Fact]
    public void Invite_with_nobody_to_invite_says_so()
    {
        using var game = SignedUpOnTheMap();
        Array.ForEach(["Invite", "Invite"], button => game.Click(button));

        // Mei is the only account on this server. The first click opens the panel and the second
        // gets this notice instead of a dialog.
        Assert.True(game.Shows(FB_Controller.NobodyToInvite));
        Assert.False(game.Shows("InviteDialog"));
    }

    [Fact]
    public void The_social_services_own_score_is_one_above_the_levels_won()
    {
        // A score of 21 means 20 levels won. The first game sends it and must stay at 20; the
        // second, with 10 levels of its own, must rise to 20 and not to 21.
        foreach (var (won, isNew) in new[] { (20, true), (10, false) })
        {
            using var game = server.Start(Saves.Won(won));
            game.OpenMap();
            Social.Current.LogIn(_ => { });
            game.SignIn("Mei", isNew);

            MapFace.current.social.QueryScores();
            game.AwaitReplies();
            if (isNew)
                MapFace.current.social.SetScore(21);
            game.AwaitReplies();

            Assert.Equal(20, game_controller.current.level_active);
        }
    }

    /// <summary>A game on the map, whose player has just made the account "Mei" from the friends' panel.</summary>
    private HeadlessGame SignedUpOnTheMap()
    {
        var game = server.Start(Saves.Won(10));
        game.OpenMap();
        Array.ForEach(["Friends", "Sign in"], button => game.Click(button));
        game.SignIn("Mei", isNew: true);
        return game;
    }

    /// <summary>
    /// Signs the player in on a fresh game, where the account must already exist, and looks for Mei
    /// as sender in the log. A minute of game time passes first, so that the message can arrive.
    /// </summary>
    private bool IsInvited(string name)
    {
        using var game = server.Start(Saves.Won(10));
        game.Click("Sign in");
        game.SignIn(name);
        game.Run(60);
        game.AwaitReplies();
        return game.App.Log.Recent.Any(line => line.Text == "from: Mei");
    }
}
