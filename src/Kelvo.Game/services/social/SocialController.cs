namespace Kelvo.Game;

/// <summary>What the map's and the menu's social components share: signing in and out, sharing, and posting scores.</summary>
public abstract class SocialController : Component
{
    public const int FirstSignInGems = 400;

    protected const string ShareDescription = "A Great Puzzle Game By Brevanto on Mobile!";

    private const int MostConnects = 5;
    private const int AvatarSide = 128;

    private int numReconect;

    /// <summary>A share that waits for the player to sign in.</summary>
    private Action? waitingShare;

    /// <summary>The scene's social component.</summary>
    public static SocialController Current => Published.Get<SocialController>();

    /// <summary>The player signed in at some time and has not signed out since.</summary>
    public static bool WantsSignIn =>
        App.Current.Settings.GetFlag(SettingKeys.EverSignedIn) && !App.Current.Settings.GetFlag(SettingKeys.SignedOut);

    protected static Social Social => Social.Current;
    protected static game_controller Game => game_controller.current;

    /// <summary>What this scene shares.</summary>
    protected abstract Story Story { get; }

    /// <summary>Resumes the sign-in, or asks for one.</summary>
    public void setInit()
    {
        if (Social.IsInitialized)
            ResumeOrAsk();
        else
            Social.Init(initCallback, CC_Interface.OnHideUnity);
    }

    public void Logout()
    {
        Settings.SetFlag(SettingKeys.SignedOut);
        ShowSignedOut();
        Social.LogOut();
    }

    public void shareGame() => Share(reward: null);

    /// <summary>Shares the game, after a sign-in if need be, and grants a reward once it has been shared.</summary>
    public void Share(Action? reward)
    {
        if (Social.IsLoggedIn)
        {
            Social.Share(Story, result => ShareCallBack(result, reward));
            return;
        }

        waitingShare = () => Share(reward);
        setInit();
    }

    /// <summary>Connects to the leaderboard service, trying again on a failure.</summary>
    public void GameSparkslogin()
    {
        numReconect++;
        if (!Social.IsLoggedIn)
        {
            ShowSignedOut();
            return;
        }

        LeaderboardService.Connect(this.WhileAlive<bool>(connected =>
        {
            Log.Debug(connected
                ? $"Connecting GameSparks successful {numReconect}"
                : "Something failed with connecting with Facebook");
            if (connected)
                AfterConnect();
            else if (numReconect < MostConnects)
                GameSparkslogin();
        }));
    }

    public void PostScores(int score, int level, int star)
    {
        LeaderboardService.LogEvent("SUBMIT_SCORE", "SCORE", score, Report);
        LeaderboardService.LogEvent("SUBMIT_STAR", "STAR", star, Report);
        LeaderboardService.LogEvent("SUBMIT_LEVEL", "LEVEL", level, Report);

        void Report(bool posted) => Log.Debug(posted ? "Successful" : "Failed");
    }

    protected override void OnCreate() => Published.Newest(this);

    protected void PostProgress() => PostScores(Game.HighScore(), Game.level_active, Game.HighStar());

    /// <summary>Brings the levels won up to a number from the server, and answers whether that added any.</summary>
    protected static bool Restore(int levelsWon)
    {
        var before = Game.level_active;
        if (levelsWon > before)
            Game.MarkWon(levelsWon);
        return Game.level_active > before;
    }

    /// <summary>Opens the sign-in dialog.</summary>
    protected virtual void Facebooklogin() => Social.LogIn(LoginCallback);

    /// <summary>Runs after every sign-in, fresh or resumed.</summary>
    protected virtual void afterlogin()
    {
        Settings.SetFlag(SettingKeys.SignedOut, false);
        if (InitScript.Instance.PayOnce(SettingKeys.EverSignedIn, FirstSignInGems))
            SoundBase.Play(SoundBase.Purchasecomplete);
        GetUserInfo();
        GameSparkslogin();
        (var share, waitingShare) = (waitingShare, null);
        share?.Invoke();
    }

    /// <summary>Fetches the player's picture.</summary>
    protected void GetUserInfo() => Social.GetPicture("me", AvatarSide, this.WhileAlive<Picture?>(FuntionGetProfilePic));

    protected abstract void AfterConnect();

    protected abstract void ShowAvatar();

    protected abstract void ShowSignedOut();

    private void initCallback()
    {
        if (!Social.IsInitialized)
        {
            Log.Debug("Failed to Initialize the Facebook SDK");
            return;
        }

        Social.ActivateApp();
        ResumeOrAsk();
    }

    private void ResumeOrAsk()
    {
        if (Social.IsLoggedIn)
            afterlogin();
        else
            Facebooklogin();
    }

    private void LoginCallback(SocialResult result)
    {
        if (result.Succeeded)
        {
            afterlogin();
            return;
        }

        if (result.Error is not null)
            Log.Debug($"Connecting failed {result.Error}");

        waitingShare = null;

        // A player whose sign-in has lapsed and who leaves the dialog must not be asked again in every scene.
        if (WantsSignIn)
            Settings.SetFlag(SettingKeys.SignedOut);
        ShowSignedOut();
    }

    private void FuntionGetProfilePic(Picture? picture)
    {
        if (picture is null || FB_Controller.saveAvatar is null || !Social.IsLoggedIn)
            return;

        FB_Controller.saveAvatar = picture;
        ShowAvatar();
    }

    private void ShareCallBack(SocialResult result, Action? reward)
    {
        Log.Debug(result.Succeeded ? "Success on share" : result.Cancelled ? "Share Cancelled" : "Error on Share!");
        if (!result.Succeeded)
            return;

        ConfigManager.instance.TimesShareFb++;
        ConfigManager.instance.CheckMissionShareFB();
        reward?.Invoke();
    }
}
